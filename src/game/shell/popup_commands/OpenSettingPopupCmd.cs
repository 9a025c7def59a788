/// <summary>Opens the developer settings.</summary>
public sealed class OpenSettingPopupCmd : Command
{
    public override void Execute() => ObjectPool.Spawn<SettingPopupManager>("UIPrefab/SettingPopup")?.Init();
}
