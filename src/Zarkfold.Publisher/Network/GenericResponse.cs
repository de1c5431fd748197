namespace VelmoraSDK;

/// <summary>A server's answer, with its body read as <typeparamref name="T"/> unless it was empty.</summary>
public sealed class GenericResponse<T>
{
    public long responseCode;
    public string errorMessage = "";
    public bool isNetworkError;
    public bool isHttpError;
    public T? data;
}
