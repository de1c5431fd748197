/*
 * Names the two environments; Development is the enum's default value.
 */
namespace VelmoraSDK;

public enum VelmoraEnvironment
{
    Development = 0,
    Production = 1,
}
