namespace Zarkfold.Engine.Tests;

/// <summary>A fresh engine for each test, and a journal in which hooks and callbacks note that they ran.</summary>
public abstract class EngineTest : IDisposable
{
    protected TestEngine Engine { get; } = new();

    protected List<string> Journal { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertJournal(params string[] expected)
    {
        Assert.Equal(expected, Journal);
        Journal.Clear();
    }
}
