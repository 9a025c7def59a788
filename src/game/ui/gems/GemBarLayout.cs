using static Ui;

/// <summary>The gem counter of every scene, with its flying gems.</summary>
public static class GemBarLayout
{
    public const float Width = 3.1f;
    public const float Height = 0.9f;

    private const float PictureInset = 0.42f;
    private const float PlusInset = 0.38f;
    private const float PlusSize = 0.8f;

    /// <summary>Room between the number and the picture or plus beside it, so that the widest count touches neither.</summary>
    private const float NumberGap = 0.08f;

    /// <summary>Gems land in front of every popup, so that one never flies behind the panel that granted it.</summary>
    private const float LandingDepth = -30;

    /// <summary>The home screen's bar, whose plus pages to the shop.</summary>
    public static GemBarManager ForHome(SceneTabScrollWrapper pager, ShopTabManager? shop = null)
    {
        var bar = Build(bar => bar.OnAddGemIconClicked);
        (bar.sceneTabScrollWrapper, bar.shopTabManager) = (pager, shop);
        return bar;
    }

    /// <summary>The bar of a battle or a duel, whose plus opens the gem packs in a popup.</summary>
    public static GemBarManager ForBattle()
    {
        var bar = Build(bar => bar.OnAddGemIconClicked_playScene);
        bar.isIngameMode = true;
        return bar;
    }

    /// <summary>A counter as the bars at the top of the screen have it: a picture, a number in a capsule and a plus.</summary>
    public static SceneObject Counter(string icon, TextView number, SceneObject plus, float width = Width)
    {
        var (picture, plusAt) = (-width / 2 + PictureInset, width / 2 - PlusInset);
        var (left, right) = (picture + Height / 2 + NumberGap, plusAt - PlusSize / 2 - NumberGap);
        return Group(
            Pill(width - 0.5f, 0.66f),
            Icon(icon, Height).At(picture, 0.02f),
            number.Within(right - left).At((left + right) / 2, 0),
            plus.At(plusAt, 0)).Sized(width, Height);
    }

    /// <summary>The plus beside a counter's number.</summary>
    public static ButtonView Plus(string name) => Pressable(Icon("icon_add", PlusSize)).Named(name);

    private static GemBarManager Build(Func<GemBarManager, Action> onPlus)
    {
        var number = Heading("0", 0.42f);
        var plus = Plus("add gems");
        var landing = Group().At(-Width / 2 + PictureInset, 0, LandingDepth);
        var gem = SceneObject.Sample(() => Icon("icon_gem", 0.7f)).Hidden();
        var root = Counter("icon_gem", number, plus).With(landing, gem).Named("gem bar");

        var bar = root.Add(new GemBarManager { gemQuantityText = number, addIcon = plus, StartOrder = StartOrder.First });
        root.Add(new GemBarIncrementEffect
        {
            gemBarManager = bar,
            gemSample = gem,
            landingPos = landing,
            StartOrder = StartOrder.First,
        });
        plus.OnClick(onPlus(bar));
        return bar;
    }
}
