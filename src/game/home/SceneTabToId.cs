/// <summary>The home tabs from left to right.</summary>
public enum SceneTabToId
{
    SettingTab = 0,
    TeamTab = 1,
    HomeTab = 2,
    ShopTab = 3,
    BreedTab = 4,
}
