using static Ui;

/// <summary>The candy panel, on its own or around an icon that a popup already shows.</summary>
public static class MonsterIncrementLayout
{
    public const float Width = 3.6f;
    public const float Height = 4;

    /// <summary>A card with the creature's name over its medallion.</summary>
    public static MonsterIncrementEffect Build()
    {
        var icon = ZbtIconLayout.Build(2.1f).At(0, 0.02f);
        var name = Heading("", 0.42f).Within(Width - 0.6f).At(0, 1.48f);
        var panel = Around(icon);
        panel.nameText = name;
        return panel.With(Image("panel", Width, Height), name, icon).Sized(Width, Height);
    }

    /// <summary>Only the effect, which shows nothing itself; put it anywhere in the popup that shows the icon.</summary>
    public static MonsterIncrementEffect Around(ZbtIconManager icon)
    {
        var landing = Group().AtDepth(-1);
        icon.With(landing);
        var flyer = SceneObject.Sample(BuildFlyer).Hidden();
        return Group(flyer).Add(
            new MonsterIncrementEffect { icon = icon, flyingMonster = flyer.Get<FlyingMonsterManager>(), landingPos = landing });
    }

    private static SceneObject BuildFlyer()
    {
        var (creature, number) = (Icon(null, 1.2f), Heading("", 0.42f).At(0.45f, -0.55f));
        return Group(Icon("glow", 2).Colored(Theme.Gold), creature, Icon("icon_candy", 0.6f).At(-0.45f, -0.45f), number)
            .Having(new FlyingMonsterManager { monster = creature, numberText = number });
    }
}
