using System.Runtime.InteropServices;

namespace Zorbit.Platform;

/// <summary>Shows rich text. It wraps and shrinks to stay inside its box, so a long name is never clipped.</summary>
public sealed class TextView : Visual
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShrink = 0.3f;

    private readonly List<Letter> letters = [];
    private bool isLaidOut;
    private Vector2 sizeInEms;
    private float em;

    public string Text { get; set => Change(ref field, value); } = "";

    public Font Font { get; set => Change(ref field, value); } = Font.Bold;

    /// <summary>World units to the em.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 0.4f;

    /// <summary>The room that a line takes, as a multiple of its tallest letter's size.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.25f;

    /// <summary>The point of the text on the object, from (0, 0) at the lower left; its x also aligns the lines.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Whether lines break at <see cref="MaxWidth"/> before the text shrinks.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>When false, tags are shown as they are: for what a player typed.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    /// <summary>Shows every letter as a capital, and leaves <see cref="Text"/> as it is.</summary>
    public bool IsUpperCase { get; set => Change(ref field, value); }

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How many characters show. Tags do not count, and hiding the rest moves nothing.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => Letters.Length;

    /// <summary>The size it is drawn at, which is smaller than <see cref="FontSize"/> where it shrinks to fit its box.</summary>
    public float FittedFontSize
    {
        get
        {
            LayOut();
            return em;
        }
    }

    /// <summary>What can be read now, without tags and sprites.</summary>
    public string PlainText =>
        string.Concat(Shown.ToArray().Select(letter => letter.Character).Where(c => c != RichText.SpriteCharacter));

    public override Rect Bounds
    {
        get
        {
            LayOut();
            return new Rect(-Pivot * sizeInEms * em, (Vector2.One - Pivot) * sizeInEms * em);
        }
    }

    private ReadOnlySpan<Letter> Letters
    {
        get
        {
            LayOut();
            return CollectionsMarshal.AsSpan(letters);
        }
    }

    private ReadOnlySpan<Letter> Shown => Letters[..Math.Clamp(VisibleCharacters, 0, CharacterCount)];

    internal override void Draw(DrawList list)
    {
        if (!WorldBounds.Overlaps(list.Clip))
            return;
        var emsToWorld = Matrix3x2.CreateScale(em) * Matrix3x2.CreateTranslation(0, Bounds.Max.Y) * Object.LocalToWorld;
        // All outlines lie under all faces, so that none cuts into its neighbour.
        if (OutlineWidth > 0)
        {
            foreach (ref readonly var letter in Shown)
                DrawGlyph(list, letter, OutlineWidth, OutlineColor.Faded(Alpha * Alpha), emsToWorld);
        }
        foreach (ref readonly var letter in Shown)
        {
            if (letter.Sprite is { } sprite)
            {
                Vector2 middle = letter.Pen + new Vector2(TextLayout.AdvanceOf(letter, Font, OutlineWidth), Font.CapHeight * letter.Scale) / 2;
                float size = TextLayout.SpriteSize * letter.Scale;
                list.Stamp(sprite, Color.White.WithAlpha(Alpha), false, middle, size, 0, emsToWorld);
            }
            DrawGlyph(list, letter, 0, letter.Color?.Faded(Alpha) ?? Color, emsToWorld);
        }
    }

    private void DrawGlyph(DrawList list, in Letter letter, float outline, Color color, in Matrix3x2 emsToWorld)
    {
        if (char.IsWhiteSpace(letter.Character) || letter.Character == RichText.SpriteCharacter)
            return;
        var glyph = Font.GlyphOf(letter.Character, outline);
        var box = new Rect(letter.Pen + glyph.Box.Min * letter.Scale, letter.Pen + glyph.Box.Max * letter.Scale);
        list.Add(new Paint(glyph, color, letter.Scale * DrawList.ScaleOf(emsToWorld)), box, emsToWorld);
    }

    private void Change<T>(ref T setting, T value)
    {
        isLaidOut &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private void LayOut()
    {
        if (isLaidOut)
            return;
        isLaidOut = true;
        ReadLetters();
        for (em = FontSize; ; em *= ShrinkStep)
        {
            sizeInEms = TextLayout.Arrange(
                letters, Font, Wraps ? MaxWidth / em : float.PositiveInfinity, Pivot.X, LineHeight, OutlineWidth);
            if (!Wraps || sizeInEms.Y * em <= MaxHeight || em < FontSize * SmallestShrink)
                break;
        }
        em = MathF.Min(em, MathF.Min(MaxWidth / sizeInEms.X, MaxHeight / sizeInEms.Y));
    }

    private void ReadLetters()
    {
        if (IsRich)
        {
            RichText.Parse(IsUpperCase ? "<uppercase>" + Text : Text, letters);
            return;
        }
        letters.Clear();
        foreach (char character in Text)
            letters.Add(new Letter { Character = IsUpperCase ? char.ToUpperInvariant(character) : character, Scale = 1 });
    }
}
