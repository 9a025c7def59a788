using System.Diagnostics.CodeAnalysis;
using Orvel.Utils.Diagnostics;

namespace Orvel.Utils.State;

/// <summary>Holds one state at a time and changes it only along the transitions that were declared, by state class.</summary>
public class StateMachine
{
    private readonly HashSet<(Type From, Type To)> legalTransitions = [];
    private readonly HashSet<Type> wildcardStates = [];
    private IState? curState;
    private Type? prevStateType;

    public IState? CurrentState => curState;

    public Type? PreviousStateType => prevStateType;

    public void SetLegalTransition(Type fromType, Type toType) => legalTransitions.Add((fromType, toType));

    public void SetLegalTransition<TFrom, TTo>() where TFrom : IState where TTo : IState =>
        SetLegalTransition(typeof(TFrom), typeof(TTo));

    /// <summary>Declares a state that may be entered from any other and left for any other.</summary>
    public void SetLegalTransition(Type wildcardType) => wildcardStates.Add(wildcardType);

    public void SetLegalTransition<TWildcard>() where TWildcard : IState => SetLegalTransition(typeof(TWildcard));

    public bool IsLegalTransition([NotNullWhen(true)] IState? state)
    {
        if (state == null)
            return false;
        if (curState == null)
            return true;

        (Type from, Type to) = (curState.GetType(), state.GetType());
        return wildcardStates.Contains(from) || wildcardStates.Contains(to) || legalTransitions.Contains((from, to));
    }

    public virtual bool SetState(IState? state)
    {
        if (!IsLegalTransition(state))
        {
            Service.Find<Logger>()?.DebugFormat(
                "StateMachine failed to transition from state {0} to {1}", NameOf(curState), NameOf(state));
            return false;
        }

        curState?.OnExit(state);
        prevStateType = curState?.GetType();
        curState = state;
        state.OnEnter();
        return true;
    }

    private static string NameOf(IState? state) => state?.GetType().Name ?? "null";
}
