using Engine;
using Engine.Animation;
using Engine.Maths;
using Engine.SceneGraph;
using Engine.Scheduling;

namespace Gameplay.Game.Characters;

/// <summary>Places, walks and turns a character, and tells its animator about it.</summary>
public sealed class CharacterMovement(Animator animator, AnimationEventsListener animationEventsListener) : Component
{
    private const float ArrivalDistanceSquared = 0.01f;
    private const float HalfTurn = 180;

    // The other idle poses move the arms too far for a fair inspection.
    private const int IdlePosesInPlay = 2;

    private TaskCompletionSource? _turnTaskCompletionSource;
    private Quaternion _defaultRotation = Quaternion.Identity;

    /// <summary>In world units a second.</summary>
    public float MoveSpeed { get; init; } = 3;

    /// <summary>How fast the character turns while walking, in degrees a second.</summary>
    public float RotationSpeed { get; init; } = 360;

    /// <summary>How fast the character turns on the spot, in degrees a second.</summary>
    public float TurnSpeed { get; init; } = 180;

    /// <summary>The character shows its back. Flips as soon as a turn begins.</summary>
    public bool IsTurned { get; private set; }

    public void Place(Vector3 position, Quaternion rotation, Gender gender, bool isEditor)
    {
        Node.SetPose(position, rotation);
        animator.SetBool(CharacterParameters.IsWalking, false);
        animator.SetBool(CharacterParameters.IsMale, gender == Gender.Male);
        SetIdlePose(isEditor ? 0 : Dice.Index(IdlePosesInPlay));
    }

    public void SetIdlePose(int index)
    {
        animator.SetInteger(CharacterParameters.Type, index);
        animator.SetTrigger(CharacterParameters.ResetTrigger);
    }

    public void TogglePause() => animator.Speed = animator.Speed > 0 ? 0 : 1;

    /// <summary>Walks in a straight line while turning towards the final rotation, not towards the way ahead.</summary>
    public async Task WalkAsync(Vector3 position, Quaternion rotation)
    {
        await Frame.Next;
        animator.SetBool(CharacterParameters.IsWalking, true);
        animator.SetTrigger(CharacterParameters.WalkTrigger);
        while (Vector3.DistanceSquared(Node.Position, position) > ArrivalDistanceSquared)
        {
            var way = position - Node.Position;
            Node.Position += way * Math.Min(MoveSpeed * Time.Delta / way.Length(), 1);
            Node.Rotation = Rotations.RotateTowards(Node.Rotation, rotation, RotationSpeed * Time.Delta);
            await Frame.Next;
            if (IsDestroyed)
            {
                return;
            }
        }

        Node.SetPose(position, rotation);
        _defaultRotation = rotation;
        animator.SetBool(CharacterParameters.IsWalking, false);
    }

    public async Task TurnAsync()
    {
        IsTurned = !IsTurned;
        animator.SetTrigger(CharacterParameters.TurnTrigger);
        _turnTaskCompletionSource = new TaskCompletionSource();
        await _turnTaskCompletionSource.Task;

        // Both ways round are equally short; the feet are animated for a turn to the right.
        var target = IsTurned ? _defaultRotation * Rotations.Euler(0, HalfTurn, 0) : _defaultRotation;
        for (var left = HalfTurn - TurnSpeed * Time.Delta; left > 0 && !IsDestroyed; left -= TurnSpeed * Time.Delta)
        {
            Node.Rotation = target * Rotations.Euler(0, -left, 0);
            await Frame.Next;
        }

        Node.Rotation = target;
    }

    protected override void OnCreate() => animationEventsListener.TurnComplete += OnTurnComplete;

    protected override void OnDestroy() => animationEventsListener.TurnComplete -= OnTurnComplete;

    private void OnTurnComplete()
    {
        (var pending, _turnTaskCompletionSource) = (_turnTaskCompletionSource, null);
        pending?.SetResult();
    }
}
