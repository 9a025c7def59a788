/// <summary>What a video watched at the end of a run pays for.</summary>
public enum GameoverWatchAdsPurpose
{
    Revive,
    MultipleGem,
}
