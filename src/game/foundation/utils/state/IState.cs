namespace Orvel.Utils.State;

/// <summary>A state of a <see cref="StateMachine"/>.</summary>
public interface IState
{
    void OnEnter();

    void OnExit(IState nextState);
}
