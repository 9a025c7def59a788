/// <summary>How fast a wild creature can go, and the move asked of it in the current step.</summary>
public sealed class MoveComponent(float speed, SpawnFormationType formation) : IComponent
{
    /// <summary>A creature slowed by more than its whole speed still creeps at this share of it.</summary>
    private const float CreepProportion = 0.05f;

    public readonly float originalSpeed = speed;

    /// <summary>Slowing statuses lower it, and raise it back by as much.</summary>
    public float _speedDiffProp = 1;
    public readonly SpawnFormationType formation = formation;
    public MoveRequest? moveRequest;

    private readonly RefCount _isFreeze = new();

    public float speed
    {
        get => IsFreeze ? 0 : originalSpeed * (_speedDiffProp > 0 ? _speedDiffProp : CreepProportion);
        set
        {
            if (originalSpeed > 0)
                _speedDiffProp = value / originalSpeed;
        }
    }

    /// <summary>Counted: the creature thaws once it has been set false as often as true.</summary>
    public bool IsFreeze
    {
        get => _isFreeze.Count > 0;
        set => _ = value ? _isFreeze.AddRef() : _isFreeze.Release();
    }

    /// <summary>The highest priority of the step wins, and among equals the first.</summary>
    public void AddMoveRequest(MoveRequest request)
    {
        if (moveRequest is not { } current || request.priority > current.priority)
            moveRequest = request;
    }
}
