/// <summary>Marks a scene as the challenge's; the play scene's own root does all the setting up.</summary>
public sealed class SurvivalSceneInit : SceneComponent;
