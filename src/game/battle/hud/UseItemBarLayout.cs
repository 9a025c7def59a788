/*
 * Builds the item capsule as one pressable pill and hands its count labels to the UseItemBar that
 * fills them and answers the click.
 */
using static Ui;

/// <summary>The capsule of battle items at the top of the play scene.</summary>
public static class UseItemBarLayout
{
    private const float Width = 3.2f;

    public static UseItemBar Build()
    {
        List<TextView> counts =
            [.. Enumerable.Range(0, UseItemBar.BattleItemCount).Select(_ => Heading(size: 0.32f).Within(0.5f))];
        // Sprite names count from 1, so item 0 shows item_1.
        var items = Row(0.08f, [.. counts.Select((count, item) => Icon($"item_{item + 1}", 0.86f).With(count.At(0.3f, -0.26f)))]);
        var button = Pressable(Group(Pill(Width, 0.66f), items.At(-0.03f, 0)).Sized(Width, 1)).Named("items");
        var bar = button.Object.Add(new UseItemBar { itemQuantities = counts });
        button.OnClick(bar.OnItemBarClicked);
        return bar;
    }
}
