namespace game.main;

/// <summary>Escape, the desktop's back key: it leaves the popup in front, and with none open lets the scene go back.</summary>
public sealed class BackKey : SceneComponent
{
    protected override void OnFrame()
    {
        if (Input.BackPressed && !OpenPopups.GoBack())
            Service.Find<GameEventCenter>()?.Trigger(GameEventType.OnAndroidBackBtnClicked, new ChangeTabViewData());
    }
}
