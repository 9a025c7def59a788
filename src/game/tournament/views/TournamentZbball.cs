/// <summary>A place in a side's rack of balls: empty, holding a creature that can fight, or black for one that is down.</summary>
public sealed class TournamentZbball : SceneComponent
{
    public required SpriteView emptySlot;
    public required SpriteView zbball;

    public void SetEmptySlot() => ShowBall(false);

    public void SetZbballLive()
    {
        ShowBall(true);
        zbball.Color = Color.White;
    }

    public void SetZbballDied()
    {
        ShowBall(true);
        zbball.Color = Color.Black;
    }

    private void ShowBall(bool isShown)
    {
        emptySlot.SetActive(!isShown);
        zbball.SetActive(isShown);
    }
}
