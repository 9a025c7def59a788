/// <summary>Reveals a text letter by letter, like a typewriter.</summary>
public sealed class TeleTypeDialog : SceneComponent
{
    public required TextView text;

    /// <summary>Characters a second; never more than one a frame.</summary>
    public float textSpeed = 45;

    private int totalVisibleCharacters;
    private int visibleCount;
    private float countdown;
    private CallbackMethod? callbackWhenFinish;

    public delegate void CallbackMethod();

    private float delay => 1 / textSpeed;

    public void Init(string content, CallbackMethod? callbackWhenFinish = null)
    {
        text.Text = content;
        totalVisibleCharacters = text.CharacterCount;
        text.VisibleCharacters = visibleCount = 0;
        countdown = delay;
        this.callbackWhenFinish = callbackWhenFinish;
    }

    /// <summary>A forced finish still answers false, so that one tap completes the text and only the next goes on.</summary>
    public bool IsTeleTypeDone(bool forceFinish)
    {
        if (visibleCount >= totalVisibleCharacters)
            return true;
        if (forceFinish)
            Reveal(totalVisibleCharacters);
        return false;
    }

    protected override void OnFrame()
    {
        if (visibleCount >= totalVisibleCharacters)
            return;
        countdown -= Clock.DeltaTime;
        if (countdown > 0)
            return;
        countdown += delay;
        Reveal(visibleCount + 1);
    }

    private void Reveal(int count)
    {
        text.VisibleCharacters = visibleCount = count;
        if (count == totalVisibleCharacters)
            callbackWhenFinish?.Invoke();
    }
}
