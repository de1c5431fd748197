/*
 * Names the themes LumoraSDKParams.ActiveTheme can hold; unset, it is VantorTheme, the zero value.
 */
namespace Lumora.Common.Utility;

public enum ThemeType
{
    VantorTheme,
    CustomTheme,
}
