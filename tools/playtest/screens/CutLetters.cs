namespace Zorbit.Playtest;

/// <summary>
/// Finds the words whose letters a clip cuts where a player would see the cut: at the screen's edge or a list's, unless a
/// solid picture drawn nearer lies over that edge, as the shop's awning lies over its list's.
/// </summary>
public static class CutLetters
{
    /// <summary>A picture this opaque hides what is under it.</summary>
    private const float Solid = 0.99f;

    public static List<string> In(DrawList list)
    {
        var quads = list.Quads;
        List<string> words = [];
        var word = new System.Text.StringBuilder();
        float outline = 0;
        for (int i = 0; i < quads.Length; i++)
        {
            if (quads[i].Paint.Picture is not Glyph glyph)
                continue;
            // A text's outlines come before its faces, and spell the same word.
            if (glyph.Outline != outline)
                EndWord();
            outline = glyph.Outline;
            if (IsCutInView(quads, i))
                word.Append(glyph.Character);
            else
                EndWord();
        }
        EndWord();
        return words;

        void EndWord()
        {
            if (word.Length > 0 && !words.Contains(word.ToString()))
                words.Add(word.ToString());
            word.Clear();
        }
    }

    /// <summary>Whether the letter hangs across its clip, at an edge that nothing solid in front of it hides.</summary>
    private static bool IsCutInView(ReadOnlySpan<Quad> quads, int letter)
    {
        var (box, clip) = (quads[letter].World.Bounds, quads[letter].Clip);
        if (!box.Overlaps(clip) || clip.Contains(box))
            return false;
        foreach (var edge in EdgesAcross(box, clip))
        {
            if (!IsHidden(quads, letter, edge))
                return true;
        }
        return false;
    }

    /// <summary>The pieces of the clip's edges that run through the letter's box, each as a thin rectangle.</summary>
    private static IEnumerable<Rect> EdgesAcross(Rect box, Rect clip)
    {
        var within = box.Intersect(clip);
        if (box.Min.X < clip.Min.X)
            yield return new Rect(within.Min with { X = clip.Min.X }, within.Max with { X = clip.Min.X });
        if (box.Max.X > clip.Max.X)
            yield return new Rect(within.Min with { X = clip.Max.X }, within.Max with { X = clip.Max.X });
        if (box.Min.Y < clip.Min.Y)
            yield return new Rect(within.Min with { Y = clip.Min.Y }, within.Max with { Y = clip.Min.Y });
        if (box.Max.Y > clip.Max.Y)
            yield return new Rect(within.Min with { Y = clip.Max.Y }, within.Max with { Y = clip.Max.Y });
    }

    private static bool IsHidden(ReadOnlySpan<Quad> quads, int letter, Rect edge)
    {
        for (int i = letter + 1; i < quads.Length; i++)
        {
            var cover = quads[i];
            if (cover.Paint.Picture is Glyph || cover.Paint.IsAdditive || cover.Paint.Color.A < Solid)
                continue;
            if (cover.World.IsUpright && cover.World.Bounds.Contains(edge) && cover.Clip.Contains(edge))
                return true;
        }
        return false;
    }
}
