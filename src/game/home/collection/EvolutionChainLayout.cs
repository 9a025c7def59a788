using static Ui;

/// <summary>A stage of an evolution chain: a portrait over its name, and an arrow towards the next.</summary>
public static class EvolutionChainLayout
{
    public const float Pitch = 2.3f;

    private const float PortraitSize = 1.8f;

    /// <summary>The chosen stage's rays stop short of its neighbours' portraits and names.</summary>
    private const float RaysSize = 2.4f;

    /// <summary>All but the ring, so that the rays, whose corners reach further as they turn, pass behind the neighbours.</summary>
    private const float InFrontOfRings = -0.01f;

    public static EvolutionChainElement Build()
    {
        var portrait = PortraitLayout.Build(PortraitSize);
        var ring = Sunburst(RaysSize, Theme.Gold).With(Icon("circle", PortraitSize + 0.22f).Colored(Theme.Gold));
        var name = Label("", 0.31f).Within(Pitch - 0.2f).At(0, -1.42f);
        var unknown = Label("???", 0.34f).Colored(Theme.FaintInk).At(0, -1.42f);
        var level = Heading("", 0.26f).Colored(Theme.Gold).Within(Pitch - 0.45f).At(0, -1.92f);
        var arrow = Icon("icon_next", 0.5f).Colored(Theme.Orange).At(Pitch / 2, 0, -0.01f);
        var button = Pressable(portrait.Root);

        var stage = Group(ring, Group(button, name, unknown, OnPlate(level), arrow).AtDepth(InFrontOfRings)).Add(new EvolutionChainElement
        {
            evoLevelText = level,
            monsterNameText = name,
            tierBg = portrait.TierBadge,
            tierText = portrait.TierText,
            unknownNameObject = unknown,
            monsterSprite = portrait.Creature,
            coverSprite = portrait.Silhouette,
            ringDecoObject = ring,
            nextEvoArrow = arrow,
        });
        button.OnClick(stage.OnEvoIconClicked);
        return stage;
    }
}
