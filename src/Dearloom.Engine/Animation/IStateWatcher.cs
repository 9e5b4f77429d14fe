namespace Dearloom.Engine.Animation;

/// <summary>Behaviour attached to a state of a chart. Each animator has its own.</summary>
public interface IStateWatcher
{
    /// <summary>Called each time the state is entered, also from itself.</summary>
    void OnEnter(Animator animator);
}
