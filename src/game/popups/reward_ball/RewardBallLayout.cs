using static Ui;

/// <summary>The reward ball, with the smoke it opens in and the confetti of a win.</summary>
public static class RewardBallLayout
{
    public const float Size = 2;
    public const string Smoke = "Effects/RewardBallSmoke";

    private static readonly ParticleStyle Puffs = new("fx_puff")
    {
        Burst = 9,
        Life = (0.35f, 0.55f),
        Speed = (2, 3.6f),
        Drag = 4.5f,
        Radius = 0.35f,
        Size = (0.6f, 0.9f),
        Growth = 1.4f,
        Rotation = (0, 360),
        FadeOut = 0.7f,
        Colors = [Color.White, Theme.Cream],
    };

    private static readonly ParticleStyle Confetti = new("fx_confetti")
    {
        Burst = 26,
        Life = (0.7f, 1.2f),
        Speed = (4, 10),
        Direction = (20, 160),
        Drag = 2.5f,
        Gravity = 9,
        Size = (0.18f, 0.3f),
        Rotation = (0, 360),
        Spin = (-500, 500),
        Colors = [Theme.Gold, Theme.Red, Theme.Teal, Theme.Blue, Theme.Green, Color.White],
    };

    private static readonly ParticleStyle Twinkles = new("fx_spark")
    {
        Rate = 3,
        Life = (0.6f, 0.9f),
        Radius = (0.7f, 1.05f),
        Speed = 0.2f,
        Size = (0.2f, 0.38f),
        FadeIn = 0.3f,
        Colors = [Theme.Gold, Color.White],
    };

    /// <summary>A ball that a tap opens.</summary>
    public static RewardBallManager Build()
    {
        var ball = BuildUntouchable();
        ball.touchCollider = ball.Tappable().OnClick(ball.OnClickOpen);
        return ball;
    }

    /// <summary>A ball that only its host opens.</summary>
    public static RewardBallManager BuildUntouchable()
    {
        var (upper, lower) = (Icon("ball_top", Size), Icon("ball_bottom", Size));
        var ball = new RewardBallManager
        {
            upperHalfSprite = upper,
            lowerHalfSprite = lower,
            upperHalfWrapper = Group(upper),
            lowerHalfWrapper = Group(lower),
            smokeEffect = Templates.Get(Smoke),
            monsterReward = RewardDisplayLayout.WithTier(Size).Hidden(),
            gemReward = RewardDisplayLayout.Build(Size).Hidden(),
            pickedLabel = Icon("icon_done", 0.66f).At(0.74f, 0.74f).Hidden(),
            celebration = Group(
                Sunburst(Size * 1.65f, Theme.Gold),
                Particles(Twinkles).AtDepth(-0.1f),
                Particles(Confetti).AtDepth(-0.2f)).Hidden(),
        };
        // Nearer than its own twinkles and confetti, and than a neighbour's rays and smoke, which pass behind it; the
        // reward comes out in front of the halves that open around it.
        var look = Group(ball.lowerHalfWrapper, ball.upperHalfWrapper, ball.monsterReward, ball.gemReward, ball.pickedLabel);
        return Group(ball.celebration, look.AtDepth(-0.3f)).Sized(Size, Size).Named("reward ball").Add(ball);
    }

    public static SceneObject BuildSmoke() => Group(Particles(Puffs)).Having(new TimedAutoRecycle { delay = 0.6f });
}
