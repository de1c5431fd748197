namespace VelmoraSDK;

/// <summary>A link from the core to an outside service; see <c>VelmoraCore.AddAdapters</c>.</summary>
public interface IVelmoraAdapter;
