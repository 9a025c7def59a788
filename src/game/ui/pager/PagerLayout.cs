using static Ui;

/// <summary>The home screen's five pages side by side, and the bar of tabs under them.</summary>
public static class PagerLayout
{
    /// <summary>How much of the screen's lower edge the bar hides.</summary>
    public const float LowerBarHeight = 1.7f;

    private static readonly (string Icon, string Name)[] Tabs =
        [("tab_settings", "SETTINGS"), ("tab_team", "TEAM"), ("tab_home", "HOME"), ("tab_shop", "SHOP"), ("tab_breed", "BREED")];

    /// <summary>Each anchor is the empty middle of a page, in the order of <see cref="SceneTabToId"/>.</summary>
    public static SceneTabScrollWrapper Pager()
    {
        List<SceneObject> anchors = [.. Tabs.Select((tab, i) => Group().Named($"{tab.Name} page").At(i * Viewport.Width, 0))];
        var content = Group([.. anchors]);
        return Group(content).Named("pager")
            .Having(new ScrollArea(content, ScrollAxis.Right, Viewport.Width) { FollowsPointer = false })
            .Add(new SceneTabScrollWrapper { anchors = anchors });
    }

    /// <summary>Already at the lower edge of the screen.</summary>
    public static SceneTabIndicator LowerBar(SceneTabScrollWrapper pager)
    {
        List<LowerBarButtonInfos> buttons = [.. Tabs.Select(tab => TabButton(tab.Icon, tab.Name))];
        return Group(Image("lower_bar", Viewport.Width, LowerBarHeight).Tappable(), Group([.. buttons]))
            .At(0, (LowerBarHeight - Viewport.Height) / 2).Named("lower bar")
            .Add(new SceneTabIndicator { scroll = pager, buttons = buttons });
    }

    private static LowerBarButtonInfos TabButton(string sprite, string name)
    {
        var background = Image("btn_Unselectdock").At(0, -LowerBarHeight / 2 - 0.1f);
        background.Pivot = new Vector2(0.5f, 0);
        var icon = Icon(sprite, 1.2f).At(0, -0.06f);
        var label = Heading(name, Theme.SmallText).Within(1.55f).At(0, -0.6f);
        var face = Group(icon, label);
        var root = Group(background, face).Sized(Viewport.Width / Tabs.Length, LowerBarHeight).Named(sprite);
        var button = root.Add(new LowerBarButtonInfos { icon = icon, buttonText = label, bgBtn = background });
        root.Tappable().Sinking(face).OnClick(button.OnClicked);
        return button;
    }
}
