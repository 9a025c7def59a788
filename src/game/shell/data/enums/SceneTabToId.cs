/// <summary>The home screen's tabs, from left to right.</summary>
public enum SceneTabToId
{
    SettingTab,
    TeamTab,
    HomeTab,
    ShopTab,
    BreedTab,
}
