using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// Tells which people of the queue the closed door hides. After the room is drawn, a box round each of them is tested
/// against its depth, and the answer comes in by the next frame, so the drawing never waits for it. Somebody who has
/// not been tested yet is drawn.
/// </summary>
internal sealed class SightTests(GL gl)
{
    private const QueryTarget AnyPixel = QueryTarget.AnySamplesPassed;

    private readonly Dictionary<Skeleton, Test> _tests = [];
    private readonly List<Skeleton> _gone = [];
    private int _frame;

    public bool IsHidden(Skeleton skeleton) => _tests.TryGetValue(skeleton, out var test) && test.IsHidden;

    /// <summary>Takes the answers that have come in, and says who is to be tested again this frame.</summary>
    public void Begin()
    {
        _frame++;
        foreach (var test in _tests.Values)
        {
            if (test.IsAsked && Answer(test.Query) is { } isSeen)
            {
                (test.IsAsked, test.IsHidden) = (false, !isSeen);
            }
        }
    }

    /// <summary>
    /// True when a test of this person starts, unless one is running: draw the box round them, then end it.
    /// </summary>
    public bool StartTest(Skeleton skeleton)
    {
        if (!_tests.TryGetValue(skeleton, out var test))
        {
            _tests[skeleton] = test = new Test(gl.GenQuery());
        }

        test.LastFrame = _frame;
        if (test.IsAsked)
        {
            return false;
        }

        test.IsAsked = true;
        gl.BeginQuery(AnyPixel, test.Query);
        return true;
    }

    public void EndTest() => gl.EndQuery(AnyPixel);

    /// <summary>Forgets those who were not tested this frame.</summary>
    public void End()
    {
        foreach (var (skeleton, test) in _tests)
        {
            if (test.LastFrame != _frame)
            {
                gl.DeleteQuery(test.Query);
                _gone.Add(skeleton);
            }
        }

        foreach (var skeleton in _gone)
        {
            _tests.Remove(skeleton);
        }

        _gone.Clear();
    }

    private bool? Answer(uint query)
    {
        gl.GetQueryObject(query, QueryObjectParameterName.ResultAvailable, out int isAvailable);
        if (isAvailable == 0)
        {
            return null;
        }

        gl.GetQueryObject(query, QueryObjectParameterName.Result, out int pixels);
        return pixels != 0;
    }

    private sealed class Test(uint query)
    {
        public uint Query { get; } = query;

        public bool IsAsked { get; set; }

        public bool IsHidden { get; set; }

        public int LastFrame { get; set; }
    }
}
