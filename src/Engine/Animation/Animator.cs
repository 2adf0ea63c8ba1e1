/*
 * Each frame Animate takes at most one transition, advances the clock by the scaled frame time,
 * writes the resulting pose to the model's nodes and then raises the events passed. Enter records
 * the nodes' present pose as the start of a blend, and ApplyPose moves from there to the sampled
 * clip. Parameters and triggers wait in their collections until a transition reads them.
 */
using Engine.Content;
using Engine.SceneGraph;

namespace Engine.Animation;

/// <summary>
/// A state machine that plays a model's clips and blends from wherever the model is into each new one.
/// </summary>
public sealed class Animator : Component
{
    private readonly ModelInstance _model;
    private readonly AnimatorState _initialState;
    private readonly AnimatorTransition[] _transitions;
    /// <summary>
    /// Nodes that any clip of the model moves. The same index serves the model's nodes, its parts
    /// and both pose arrays.
    /// </summary>
    private readonly int[] _animatedNodes;
    private readonly Pose[] _poses;
    private readonly Pose[] _blendOrigin;
    private readonly Dictionary<AnimatorParameter, int> _values = [];
    private readonly HashSet<AnimatorParameter> _triggers = [];
    private readonly Dictionary<string, Action> _eventHandlers = [];
    /// <summary>
    /// Left unwrapped when the state loops, so AtEnd goes on holding after the first lap.
    /// </summary>
    private float _time;
    private float _blendSeconds;
    private float _blendElapsed;

    public Animator(ModelInstance model, AnimatorState initialState, params IEnumerable<AnimatorTransition> transitions)
    {
        _model = model;
        _transitions = [.. transitions];
        State = _initialState = initialState;
        _animatedNodes = [.. model.Source.Clips.SelectMany(clip => clip.Tracks).Select(track => track.Node).Distinct()];
        _poses = new Pose[model.Nodes.Count];
        _blendOrigin = new Pose[model.Nodes.Count];
    }

    public AnimatorState State { get; private set; }

    /// <summary>1 plays at the authored pace, 0 pauses.</summary>
    public float Speed { get; set; } = 1;

    public int GetInteger(AnimatorParameter parameter) => _values.GetValueOrDefault(parameter);

    public bool GetBool(AnimatorParameter parameter) => GetInteger(parameter) != 0;

    public void SetInteger(AnimatorParameter parameter, int value) => _values[parameter] = value;

    public void SetBool(AnimatorParameter parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void SetTrigger(AnimatorParameter parameter) => _triggers.Add(parameter);

    /// <summary>Says what to call when a playing clip passes an event of that name.</summary>
    public void OnEvent(string name, Action handler) => _eventHandlers[name] = handler;

    /// <summary>Forgets all parameters and returns to the initial state at once.</summary>
    public void Rebind()
    {
        _values.Clear();
        _triggers.Clear();
        Enter(_initialState, blendSeconds: 0);
        ApplyPose();
    }

    internal override void Animate()
    {
        TakeTransition();
        // Read after the transition, so a state entered this frame still raises an event at time
        // 0.
        var (before, step) = (_time, Time.Delta * Speed);
        _time += step;
        _blendElapsed += step;
        ApplyPose();
        RaiseEvents(before, _time);
    }

    private void TakeTransition()
    {
        foreach (var transition in _transitions)
        {
            // The trigger is tested last because Remove uses it up; a transition that fails
            // another condition leaves it set. Without a clip, AtEnd holds at once.
            if ((transition.From ?? State) == State
                && (!transition.AtEnd || _time >= (State.Clip?.Duration ?? 0))
                && (transition.When?.Invoke(this) ?? true)
                && (transition.Trigger is not { } trigger || _triggers.Remove(trigger)))
            {
                Enter(transition.To, transition.BlendSeconds);
                return;
            }
        }
    }

    private void Enter(AnimatorState state, float blendSeconds)
    {
        // Taken from the nodes themselves, so a change in the middle of a blend goes on without a
        // jump.
        foreach (var index in _animatedNodes)
        {
            _blendOrigin[index] = new Pose(_model.Nodes[index].LocalPosition, _model.Nodes[index].LocalRotation);
        }

        State = state;
        _time = state is { StartsAtRandom: true, Clip: { } clip } ? Dice.Between(0, clip.Duration) : 0;
        (_blendSeconds, _blendElapsed) = (blendSeconds, 0);
    }

    private void ApplyPose()
    {
        // Sample skips what the clip does not animate, and those values must come from the
        // authored pose, not the last clip.
        foreach (var index in _animatedNodes)
        {
            _poses[index] = _model.Source.Parts[index].Pose;
        }

        State.Clip?.Sample(State.IsLooped ? _time % State.Clip.Duration : _time, _poses);
        // A blend of 0 seconds never reaches the division. A quarter of the way through, the eased
        // weight is 0.25 * 0.25 * 2.5, about 0.16.
        var blend = _blendElapsed < _blendSeconds ? SmoothStep(_blendElapsed / _blendSeconds) : 1;
        foreach (var index in _animatedNodes)
        {
            var node = _model.Nodes[index];
            (node.LocalPosition, node.LocalRotation) = blend < 1
                ? Pose.Lerp(_blendOrigin[index], _poses[index], blend)
                : _poses[index];
        }

        static float SmoothStep(float t) => t * t * (3 - 2 * t);
    }

    private void RaiseEvents(float from, float to)
    {
        if (State.Clip is not { } clip)
        {
            return;
        }

        foreach (var (name, time) in clip.Events)
        {
            // Finds the event's first occurrence at or after from: with from 2.3, time 0.5 and
            // duration 1, laps is 2 and due is 2.5. Since to is excluded, an event on the boundary
            // of two frames is raised once.
            var laps = State.IsLooped ? MathF.Ceiling((from - time) / clip.Duration) : 0;
            var due = time + laps * clip.Duration;
            if (from <= due && due < to && _eventHandlers.TryGetValue(name, out var handler))
            {
                handler();
            }
        }
    }
}
