namespace Zorbit.Playtest;

/// <summary>
/// Finds, in a draw list, each text, symbol tile or control over which something nearer is drawn, and each symbol tile
/// that hangs past the screen's edge. It goes by the quads' rectangles, so a picture's clear margin counts as covering.
/// </summary>
public static class CoverCheck
{
    /// <summary>Fainter than this, a text is not there to be read, and a cover lets it show through.</summary>
    private const float FaintestReadable = 0.3f;

    /// <summary>How deep two rectangles must overlap both ways before one covers the other.</summary>
    private const float LeastPixels = 3;

    /// <summary>A tap area larger than this is the screen's, not a control that can be covered.</summary>
    private const float LargestControlShare = 0.25f;

    private const string ScreenEdge = "the screen's edge";

    public static List<(string Covered, string Coverer)> Find(DrawList list, float pixelsPerUnit)
    {
        var drawn = list.Visuals;
        var quads = list.Quads;
        float least = LeastPixels / pixelsPerUnit;
        var found = new List<(string, string)>();
        for (int index = FirstInFront(drawn); index < drawn.Length; index++)
        {
            if (Subject(drawn[index]) is not { } subject)
                continue;
            if (subject.IsTile && IsPastTheEdge(drawn[index], quads, least))
                Add((subject.Name, ScreenEdge));
            Rect bounds = BoundsOf(drawn[index], quads).Intersect(subject.Reach);
            if (bounds.IsEmpty)
                continue;
            for (int nearer = index + 1; nearer < drawn.Length; nearer++)
            {
                var cover = drawn[nearer];
                if (!IsCovering(cover, subject.Unit) || !Overlaps(cover, quads, bounds, least))
                    continue;
                Add((subject.Name, Describe(cover.Visual)));
            }
        }
        return found;

        void Add((string, string) pair)
        {
            if (!found.Contains(pair))
                found.Add(pair);
        }
    }

    /// <summary>Whether a quad pokes out of the screen, so deep that it looks cut.</summary>
    private static bool IsPastTheEdge(in DrawnVisual drawn, ReadOnlySpan<Quad> quads, float least)
    {
        var screen = new Rect(Viewport.World.Min - new Vector2(least), Viewport.World.Max + new Vector2(least));
        for (int i = 0; i < drawn.Count; i++)
        {
            if (!screen.Contains(quads[drawn.First + i].World.Bounds))
                return true;
        }
        return false;
    }

    /// <summary>What lies behind the nearest veil is hidden on purpose.</summary>
    private static int FirstInFront(ReadOnlySpan<DrawnVisual> drawn)
    {
        int first = 0;
        for (int index = drawn.Length - 1; index > first; index--)
        {
            if (DeliberateCovers.VeilOf(drawn[index].Visual) is not { } veil)
                continue;
            int start = index;
            while (start > 0 && drawn[start - 1].Visual.Object.IsUnder(veil))
                start--;
            first = Math.Max(first, start);
        }
        return first;
    }

    /// <summary>
    /// A thing to be seen, the object under which everything is part of it, and where it matters: a control's glow
    /// beyond the reach of a tap is decoration.
    /// </summary>
    private static (string Name, SceneObject Unit, Rect Reach, bool IsTile)? Subject(in DrawnVisual drawn)
    {
        var visual = drawn.Visual;
        Rect anywhere = Viewport.World;
        if (drawn.Opacity * visual.Alpha < FaintestReadable || DeliberateCovers.IsScenery(visual))
            return null;
        if (ControlOf(visual) is { } control)
            return ($"control {Caption(control.Object)}", control.Object, control.WorldBounds, false);
        if (visual.Object.FindInParents<FlatHealthBlock>() is { } tile)
            return ($"symbol tile {tile.Object.Get<FlatHealthBlock>().gesture.SpriteName ?? ""}", tile.Object, anywhere, true);
        if (visual is TextView text && !string.IsNullOrWhiteSpace(text.PlainText))
            return ($"text {Quoted(text.PlainText)}", text.Object, anywhere, false);
        return null;
    }

    private static TouchItem? ControlOf(Visual visual)
    {
        for (var place = visual.Object; place is not null; place = place.Parent)
        {
            if (place.Find<TouchItem>() is { IsClickable: true } item
                && item.WorldBounds.Area < Viewport.World.Area * LargestControlShare)
                return item;
        }
        return null;
    }

    private static bool IsCovering(in DrawnVisual cover, SceneObject unit) =>
        cover.Opacity * cover.Visual.Alpha >= FaintestReadable && !cover.Visual.Object.IsUnder(unit.Parent ?? unit);

    private static Rect BoundsOf(in DrawnVisual drawn, ReadOnlySpan<Quad> quads)
    {
        Rect bounds = Clipped(quads[drawn.First]);
        for (int i = 1; i < drawn.Count; i++)
            bounds = bounds.Union(Clipped(quads[drawn.First + i]));
        return bounds;
    }

    private static bool Overlaps(in DrawnVisual cover, ReadOnlySpan<Quad> quads, Rect bounds, float least)
    {
        for (int i = 0; i < cover.Count; i++)
        {
            var paint = quads[cover.First + i].Paint;
            if (paint.IsAdditive || paint.Color.A < FaintestReadable)
                continue;
            Rect piece = Clipped(quads[cover.First + i]);
            Rect shared = piece.Intersect(bounds);
            if (shared.Width >= least && shared.Height >= least && !DeliberateCovers.Passes(cover.Visual, piece, bounds))
                return true;
        }
        return false;
    }

    private static Rect Clipped(in Quad quad) => Ink(quad).Intersect(quad.Clip);

    /// <summary>A letter's picture has room for any letter's tails; what covers is its body, from baseline to capitals.</summary>
    private static Rect Ink(in Quad quad)
    {
        if (quad.Paint.Picture is not Glyph glyph)
            return quad.World.Bounds;
        Rect box = glyph.Box;
        var body = new Rect(new Vector2(-glyph.Outline), new Vector2(glyph.Advance, Font.CapHeight) + new Vector2(glyph.Outline));
        var share = new Rect((body.Min - box.Min) / box.Size, (body.Max - box.Min) / box.Size);
        return quad.World.Part(share).Bounds;
    }

    private static string Describe(Visual visual) => visual switch
    {
        TextView text => $"text {Quoted(text.PlainText)}",
        SpriteView { SpriteName: { } name } => $"picture {name} in {Place(visual.Object)}",
        _ => $"{visual.GetType().Name} in {Place(visual.Object)}",
    };

    /// <summary>A control is known by its words, or else by its picture or name.</summary>
    private static string Caption(SceneObject control) =>
        control.FindAll<TextView>().Where(text => text.Object.IsActiveInScene).Select(text => text.PlainText)
            .FirstOrDefault(words => !string.IsNullOrWhiteSpace(words))
            is { } words
            ? Quoted(words)
            : control.FindAll<SpriteView>().Select(picture => picture.SpriteName).FirstOrDefault(name => name is not null)
                ?? Place(control);

    /// <summary>The nearest enclosing object that has a name.</summary>
    private static string Place(SceneObject sceneObject)
    {
        for (var place = sceneObject.Parent; place is not null; place = place.Parent)
        {
            if (place.Name != "")
                return place.Name;
        }
        return "the scene";
    }

    private static string Quoted(string text)
    {
        const int Longest = 32;
        string line = string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        return $"\"{(line.Length > Longest ? line[..(Longest - 1)] + "…" : line)}\"";
    }
}
