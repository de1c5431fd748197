namespace VelmoraSDK;

/// <summary>Takes the core's requests in place of the publisher's servers when no host is set.</summary>
public interface IUploadAdapter : IVelmoraAdapter
{
    void Upload(VelmoraRequest request);
}
