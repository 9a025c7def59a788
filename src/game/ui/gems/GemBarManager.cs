/// <summary>The gem counter at the top of the screen, with the button that leads to the gem packs.</summary>
public sealed class GemBarManager : SceneComponent
{
    private const int BattleShopLayer = 1;

    public required TextView gemQuantityText;
    public SceneTabScrollWrapper? sceneTabScrollWrapper;
    public ShopTabManager? shopTabManager;
    public SceneObject? addIcon;
    public GemBarDisplayMode displayMode;
    public bool isIngameMode;

    public void SetDisplayMode(GemBarDisplayMode mode)
    {
        displayMode = mode;
        OnGemQuantityChanged();
    }

    public void OnGemQuantityChanged()
    {
        int stored = GameTools.GetGem();
        int earned = GameTools.gemEarnedIngame + GameTools.gemBonusIngame;
        gemQuantityText.Text = displayMode switch
        {
            GemBarDisplayMode.normal => $"{stored}",
            GemBarDisplayMode.earnedOnly => $"+{earned}",
            GemBarDisplayMode.oldPlusEarned => $"{stored - earned}+{earned}",
            _ => gemQuantityText.Text,
        };
    }

    /// <summary>
    /// Closes the open popups and pages to the shop's gem packs, unless one of them refuses, or stays open over its page
    /// as a lesson does: the page it stands on must not slide away from under it.
    /// </summary>
    public void OnAddGemIconClicked()
    {
        var request = new ChangeTabViewData();
        Service.Get<GameEventCenter>().Trigger(GameEventType.ChangeTabView, request);
        if (!request.allowToChange || OpenPopups.AnyOpen)
            return;
        sceneTabScrollWrapper?.SetFocus((int)SceneTabToId.ShopTab, false);
        shopTabManager?.SetFocus(ShopSectionType.GemSection);
    }

    public void OnAddGemIconClicked_playScene() =>
        Service.Get<SignalManager>().openShopGemPopupSignal.Dispatch(new ShopGemPopupData(BattleShopLayer));

    public void OnAddGemClicked_AtPlayScene() { }

    public void EnableAddIcon(bool isShown) => addIcon?.SetActive(isShown);

    protected override void OnStarted()
    {
        Service.Unset<GemBarManager>();
        Service.Set(this);
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.GemQuantityChanged, new UISubscriberData(GameTools.upperBar_subscribeId, OnGemQuantityChanged));
        OnGemQuantityChanged();
    }
}
