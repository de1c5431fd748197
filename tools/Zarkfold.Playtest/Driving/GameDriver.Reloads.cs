using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Holbrine.Framework;
using Zarkfold.Game;

namespace Zarkfold.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Long enough for the renderer to draw each scene, and to free what the old ones left on the card.</summary>
    private const float SecondsPerReload = 2f;

    /// <summary>How far the late figures may exceed the early ones, as a factor and an amount, and still count as flat.</summary>
    private const double ManagedGrowth = 1.1, GpuGrowth = 1.1;

    private const long ManagedBytesSlack = 4 << 20;
    private const int GpuResourcesSlack = 16;

    /// <summary>
    /// Reloads the level's scene as the game does, and plays on in each for a while. Fails when an old scene is still
    /// held afterwards, or when managed memory or the graphics card's resources grow from the second quarter of the
    /// reloads to the last.
    /// </summary>
    public JsonObject Reloads(int count)
    {
        if (count < 1)
            throw new PlaytestException("reloads needs at least one reload");
        var (scenes, managed, gpu) = (new List<WeakReference<Scene>>(), new List<long>(), new List<int>());
        for (var reload = 0; reload < count; reload++)
        {
            scenes.Add(WeakActiveScene());
            Resolve<SceneManager>().LoadScene(GameScene.SceneName);
            Until(() => SceneName == GameScene.SceneName && !IsLoading, what: "the scene to load");
            Wait(SecondsPerReload);
            managed.Add(GC.GetTotalMemory(forceFullCollection: true));
            gpu.Add(_host.GpuResourceCount);
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var kept = scenes.Count(scene => scene.TryGetTarget(out var target) && target != Scenes.Active);
        var (managedBefore, managedAfter) = EarlyAndLate(managed);
        var (gpuBefore, gpuAfter) = EarlyAndLate(gpu.ConvertAll(resources => (long)resources));
        var report = new JsonObject
        {
            ["reloads"] = count,
            ["scenesKept"] = kept,
            ["managedMb"] = new JsonArray(Megabytes(managedBefore), Megabytes(managedAfter)),
            ["gpuResources"] = new JsonArray(gpuBefore, gpuAfter),
        };
        if (kept > 0)
            throw new PlaytestException($"{kept} old scenes are still held; {report.ToJsonString()}");
        if (managedAfter > managedBefore * ManagedGrowth + ManagedBytesSlack
            || gpuAfter > gpuBefore * GpuGrowth + GpuResourcesSlack)
            throw new PlaytestException($"the reloads leak; {report.ToJsonString()}");
        return report;
    }

    /// <summary>
    /// The managed heap after a full collection, and the resident memory after it, in megabytes. The collection hands what
    /// it freed back to the system at once, which it would otherwise do a little at a time.
    /// </summary>
    public (double Managed, double Resident) Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var managed = GC.GetTotalMemory(forceFullCollection: false);
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return (Megabytes(managed), Megabytes(process.WorkingSet64));
    }

    /// <summary>The most in the second quarter and the most in the last, so that both catch the same point of a sweep.</summary>
    private static (long Before, long After) EarlyAndLate(List<long> values) =>
        (values[(values.Count / 4)..(values.Count / 2)].DefaultIfEmpty(values[0]).Max(),
            values[(values.Count * 3 / 4)..].Max());

    /// <summary>Apart, so that no slot of the caller's frame keeps the scene alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Scene> WeakActiveScene() => new(Scenes.Active);

    private static double Megabytes(long bytes) => Math.Round(bytes / 1048576.0, 1);
}
