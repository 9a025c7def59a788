/// <summary>The kind of battle being played.</summary>
public enum SceneEnum
{
    None,
    PlayScene,
    TournamentScene,
    SurvivalScene,
}
