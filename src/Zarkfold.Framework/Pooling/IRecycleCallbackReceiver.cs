namespace Vosk.Interfaces;

public interface IRecycleCallbackReceiver
{
    /// <summary>Called when the object is back in its pool and inactive.</summary>
    void OnRecycle();
}
