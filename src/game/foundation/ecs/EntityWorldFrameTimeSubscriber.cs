using Orvel.Utils.Scheduling;

/// <summary>Feeds the clocks' steps to the battle's entity world; steps that fall under a popup are dropped, not saved.</summary>
public sealed class EntityWorldFrameTimeSubscriber : ISimTimeObserver, IViewPhysicsTimeObserver
{
    private EntityWorld? entityWorld;
    private int _popupCount;
    private int subscribeId;
    private bool updateWhenPopupOpened;

    public EntityWorldFrameTimeSubscriber()
    {
        Service.Set(this);
        Subcribe();
    }

    private EntityWorld? RunningWorld => _popupCount == 0 || updateWhenPopupOpened ? entityWorld : null;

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

    /// <summary>Starts counting popups for a new battle; loading its scene has dropped the last one's subscriptions.</summary>
    public void Init()
    {
        _popupCount = 0;
        subscribeId = GameTools.popup_subscribeId;

        GameEventCenter events = Service.Get<GameEventCenter>();
        events.SubscribeToPopups(subscribeId, OnPopupOpened, OnPopupClosed);
    }

    public void SubscribeUpdate(EntityWorld entityWorld) => this.entityWorld = entityWorld;

    public void UnSubscribeUpdate() => entityWorld = null;

    public bool HasSubscriber() => entityWorld != null;

    public void SetUpdateWhenPopupOpened(bool isUpdate) => updateWhenPopupOpened = isUpdate;

    public void OnSimTime(uint dt) => RunningWorld?.Update(dt / 1000f);

    public void OnViewPhysicsTime(float dt) => RunningWorld?.Draw(dt);

    public void OnPopupOpened() => _popupCount++;

    public void OnPopupClosed() => _popupCount = Math.Max(_popupCount - 1, 0);
}
