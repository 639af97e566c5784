/*
 * Draws one mesh as often as a time limit allows in each frame and turns the totals into a score
 * of draws per millisecond. OnAfterFrame steps through the states: the first call only logs the
 * start, later calls measure, and after the report nothing more is drawn.
 */
using System.Diagnostics;

namespace LastIsle.Game.Scenery;

/// <summary>Beside a camera, measures over a few frames how many draws the machine manages in a millisecond.</summary>
public sealed class PerformanceTest : Component, IAfterFrame
{
    const int BatchDraws = 100, MostBatches = 1000, FrameMilliseconds = 16, MeasuredFrames = 10;

    static readonly Matrix4x4 OutOfSight = Matrix4x4.CreateTranslation(0, 0, -10000);

    public required Mesh mesh;
    public required Material mat;
    public required Text testScore;
    public float TestScore;

    int _TotalDrawTimes, _FrameCount;
    long _TotalDrawMilliseconds;
    State _State;

    enum State { NotStarted, Running, Done }

    public void OnAfterFrame(IDirectDrawing drawing)
    {
        if (_State == State.NotStarted)
        {
            Log.Info("Performance test begin----------------");
            _State = State.Running;
        }
        else if (_State == State.Running)
        {
            Measure(drawing);
            if (++_FrameCount > MeasuredFrames)
                Report();
        }
    }

    void Measure(IDirectDrawing drawing)
    {
        var watch = Stopwatch.StartNew();
        // The clock is read only between batches, so a frame can overrun 16 ms by the batch in
        // progress. On a fast machine the cap of 1000 batches ends it at 100000 draws.
        for (int batch = 0; batch < MostBatches && watch.ElapsedMilliseconds <= FrameMilliseconds; batch++)
        {
            for (int i = 0; i < BatchDraws; i++)
                drawing.DrawNow(mesh, mat, OutOfSight);
            _TotalDrawTimes += BatchDraws;
        }
        _TotalDrawMilliseconds += watch.ElapsedMilliseconds;
        // The floor of 1 prevents a division by zero when too little time has passed to count. For
        // example, 50000 draws in 160 ms score 312.5.
        TestScore = _TotalDrawTimes / (float)Math.Max(1, _TotalDrawMilliseconds);
    }

    void Report()
    {
        int drawsPerFrame = _TotalDrawTimes / MeasuredFrames;
        Log.Info($"Performance test draw mesh time(MS): {_TotalDrawMilliseconds}, "
            + $"draw times: {drawsPerFrame}, score: {TestScore}");
        testScore.Value = $"{TestScore}";
        _State = State.Done;
    }
}
