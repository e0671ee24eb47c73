namespace Duskhold.Engine.Tests;

/// <summary>A fresh engine for each test. An error that the test did not take from the log fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Tick = 0.02f;

    protected EngineTest()
    {
        ProcessState.Reset();
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                Errors.Add(entry.Message);
        };
    }

    protected List<string> Errors { get; } = [];

    public void Dispose() => Assert.Empty(Errors);

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            FrameLoop.Step(Tick);
    }
}
