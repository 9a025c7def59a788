/// <summary>Blocks the screen while an outside service is awaited, and gives up with a message when none answers.</summary>
public sealed class BlackCoverManger : SceneComponent
{
    private const float SecondsUntilTapsCount = 5;
    private const float SecondsOfFurtherPatience = 10;

    /// <summary>How long the cover waits for an answer, untapped, before it gives up.</summary>
    public const float SecondsOfPatience = SecondsUntilTapsCount + SecondsOfFurtherPatience;
    private const int MessageLayer = 3;
    private const string Message = "Service unavailable.\nPlease check your internet connection..";

    public float countdown = SecondsUntilTapsCount;

    /// <summary>How often the cover has been put up; each time the pool hands it out counts.</summary>
    public int Showings { get; private set; }

    public void OnCoverClicked()
    {
        if (countdown <= 0)
            CloseCover();
    }

    /// <summary>It stands open like a popup, with no way out for the back key: the answer must be awaited.</summary>
    protected override void OnEnabled()
    {
        countdown = SecondsUntilTapsCount;
        Showings++;
        OpenPopups.Add(this);
    }

    protected override void OnDisabled() => OpenPopups.Remove(this);

    protected override void OnFrame()
    {
        countdown -= Clock.DeltaTime;
        if (countdown < -SecondsOfFurtherPatience)
            CloseCover();
    }

    private void CloseCover()
    {
        Object.Recycle();
        MessageDialog.Tell(MessageLayer, Message);
    }
}
