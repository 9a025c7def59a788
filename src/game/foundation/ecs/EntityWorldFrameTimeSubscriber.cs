/*
 * Connects the simulation and view clocks to at most one entity world. The constructor publishes
 * the object through Service and registers it with both time engines. SubscribeUpdate then names
 * the world, and RunningWorld decides on each tick whether it gets the step.
 */
using Orvel.Utils.Scheduling;

/// <summary>Feeds the clocks' steps to the battle's entity world; steps that fall under a popup are dropped, not saved.</summary>
public sealed class EntityWorldFrameTimeSubscriber : ISimTimeObserver, IViewPhysicsTimeObserver
{
    private EntityWorld? entityWorld;
    private bool updateWhenPopupOpened;

    public EntityWorldFrameTimeSubscriber()
    {
        Service.Set(this);
        Subcribe();
    }

    /// <summary>
    /// Null, and so no step, if no world is set or a popup is open without updateWhenPopupOpened.
    /// </summary>
    private EntityWorld? RunningWorld => !OpenPopups.AnyOpen || updateWhenPopupOpened ? entityWorld : null;

    public void Subcribe()
    {
        Service.Get<SimTimeEngine>().RegisterSimTimeObserver(this);
        Service.Get<ViewTimeEngine>().RegisterPhysicsTimeObserver(this);
    }

    public void Unsubcribe()
    {
        Service.Get<SimTimeEngine>().UnregisterSimTimeObserver(this);
        Service.Get<ViewTimeEngine>().UnregisterPhysicsTimeObserver(this);
    }

    public void SubscribeUpdate(EntityWorld entityWorld) => this.entityWorld = entityWorld;

    public void UnSubscribeUpdate() => entityWorld = null;

    public bool HasSubscriber() => entityWorld != null;

    public void SetUpdateWhenPopupOpened(bool isUpdate) => updateWhenPopupOpened = isUpdate;

    /// <summary>
    /// Turns milliseconds into seconds: 50 becomes 0.05. The float also picks the overload that
    /// sets SimTimeDelta.
    /// </summary>
    public void OnSimTime(uint dt) => RunningWorld?.Update(dt / 1000f);

    public void OnViewPhysicsTime(float dt) => RunningWorld?.Draw(dt);
}
