namespace Zorbit.Playtest;

/// <summary>Reads the screen as a player does: texts by their words, pictures by their sprite names.</summary>
public static class OnScreen
{
    private const float FaintestVisible = 0.05f;

    /// <summary>The texts and pictures whose middle is in view, nearest first. Those behind a popup count too.</summary>
    public static List<Visual> Visuals => VisualsClearerThan(FaintestVisible);

    public static IEnumerable<string> Texts => Visuals.OfType<TextView>().Select(Caption).Where(text => text != "");

    public static List<Visual> VisualsClearerThan(float opacity)
    {
        var layers = new List<Layered<Visual>>();
        SceneLayers.Collect(layers);
        return [.. layers.Where(layer => IsInView(layer, opacity)).Select(layer => layer.Component).Reverse()];
    }

    /// <summary>A text's words on one line, or a picture's sprite name.</summary>
    public static string Caption(Visual visual) => visual switch
    {
        TextView text => OneLine(text.PlainText),
        SpriteView picture => picture.SpriteName ?? "",
        _ => "",
    };

    /// <summary>What has exactly this caption, and after those the texts that hold it as whole words.</summary>
    public static IEnumerable<Visual> Matching(string caption)
    {
        string wanted = OneLine(caption);
        return Visuals.Select(visual => (Visual: visual, Caption: Caption(visual)))
            .Where(seen => seen.Visual is TextView ? HoldsWords(seen.Caption, wanted) : seen.Caption == wanted)
            .OrderBy(seen => seen.Caption != wanted)
            .Select(seen => seen.Visual);
    }

    /// <summary>Whether a tap on its middle would reach the touch item that it is part of.</summary>
    public static bool IsTappable(Visual visual) =>
        TouchRouter.Nearest(visual.WorldBounds.Center) is { IsClickable: true } item && visual.Object.IsUnder(item.Object);

    private static string OneLine(string text) =>
        string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    private static bool HoldsWords(string text, string words)
    {
        for (int at = text.IndexOf(words, StringComparison.Ordinal);
            at >= 0;
            at = text.IndexOf(words, at + 1, StringComparison.Ordinal))
        {
            if (!Joins(at - 1, at) && !Joins(at + words.Length - 1, at + words.Length))
                return true;
        }
        return false;

        bool Joins(int left, int right) =>
            char.IsLetterOrDigit(text.ElementAtOrDefault(left)) && char.IsLetterOrDigit(text.ElementAtOrDefault(right));
    }

    private static bool IsInView(Layered<Visual> layer, float faintest) =>
        layer.Opacity * layer.Component.Alpha > faintest
        && layer.Component.WorldBounds is { IsEmpty: false } bounds && layer.Clip.Contains(bounds.Center);
}
