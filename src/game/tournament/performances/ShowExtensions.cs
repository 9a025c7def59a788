/// <summary>The short form of a show's commonest step.</summary>
public static class ShowExtensions
{
    public static Sequence ThenAfter(this Sequence show, float seconds, Action action) =>
        show.AppendInterval(seconds).AppendCallback(action);
}
