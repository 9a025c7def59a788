/*
 * Builds the scrolling column of zones, the buttons under it and the hint arrows, and joins them
 * in a LevelListScrollWrapper. The column starts empty: the wrapper copies the hidden sample item
 * for each zone. The anchor is placed beside the scrolled content, not in it, so it stays put as
 * the fixed point against which items are measured. The three buttons share one spot.
 */
using static Ui;

/// <summary>A column of islands, the lowest in focus, over the button that plays or unlocks it.</summary>
public static class LevelListLayout
{
    private const float IslandHeight = 2.4f;
    /// <summary>
    /// 2.4 * 1.5 = 3.6, the height of an item on the anchor.
    /// </summary>
    private const float FocusedHeight = IslandHeight * LevelListScrollWrapper.focusedScaleFactor;
    private const float AnchorY = -2.6f;

    public static LevelListScrollWrapper Build()
    {
        // The list is scrolled to its start when the first item is in focus.
        var content = Group().At(0, AnchorY + FocusedHeight / 2);
        var (anchor, sample) = (Group().At(0, AnchorY), SceneObject.Sample(BuildItem).Hidden());
        var price = Heading("", Theme.ButtonText).Within(1.6f);
        var (play, unlock, locked) =
            (Button(""), Button(Row(0.1f, Icon("icon_gem", 0.6f), price), Tone.Gold), Button("LOCKED", Tone.Grey));
        var (suggestion, up, down) = (Arrow(-90).At(3.7f, -4), Arrow(90).At(-3.7f, -1), Arrow(-90).At(-3.7f, -1));

        // The scroll length here covers a single focused item and the margin, 3.6 + 1 = 4.6;
        // SetupLevelList sets the real one once the items are known.
        var root = Space(Viewport.Width, Viewport.Height).Tappable().Object
            .With(content, anchor, sample, Group(play, unlock, locked).At(0, -6.2f), suggestion, up, down)
            .Having(new ScrollArea(content, ScrollAxis.Down, FocusedHeight + LevelListScrollWrapper.EndMargin));
        var list = root.Add(new LevelListScrollWrapper
        {
            anchor = anchor,
            levelItemSample = sample.Get<LevelItemInfos>(),
            playBtn = play,
            playBtnText = play.Label,
            unlockBtn = unlock,
            unlockPriceText = price,
            disabledBtn = locked,
            suggestUp = suggestion,
            slideArrowUp = up,
            slideArrowDown = down,
        });
        // Attached last, since the wrapper takes the buttons as its parts and so exists only after
        // them.
        play.OnClick(list.OnPlayBtnClicked);
        unlock.OnClick(list.OnUnlockBtnClicked);
        return list;
    }

    private static SceneObject Arrow(float degrees) => Icon("btn_arrow", 0.8f).Object.Tilted(degrees).Bobbing();

    private static SceneObject BuildItem()
    {
        var island = Image("area0");
        // One factor for both sides keeps the picture's proportions. It has to precede the frame
        // and the name, which take their widths from the result.
        island.Size *= IslandHeight / island.Size.Y;
        var creature = Icon(null, 0.9f).At(1.05f, 0.7f);
        var frame = Image("focus_frame", island.Size.X + 0.7f, IslandHeight + 0.4f);
        var name = Heading("", 0.34f).Within(island.Size.X).At(0, -IslandHeight / 2 + 0.2f);
        var item = new LevelItemInfos { cityIcon = island, monsterSprite = creature, frameMapOuter = frame, cityNameText = name };
        island.Tappable().OnClick(item.OnCityIconClicked);
        return Group(frame, creature, island, name).Having(item);
    }
}
