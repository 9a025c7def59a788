/// <summary>Names the home tab that has, or is about to get, the focus.</summary>
public sealed class SceneTabFocusData(SceneTabToId focusedSceneTab)
{
    public readonly SceneTabToId focusedSceneTab = focusedSceneTab;
}
