namespace Zorbit.Playtest;

/// <summary>Plays a battle as a person would: it only reads the screen and moves the pointer.</summary>
public sealed partial class Bot(GameDriver game, BotSkill skill)
{
    /// <summary>Long enough to see what the last move did.</summary>
    private const float GlanceSeconds = 0.06f;

    /// <summary>The share of a move's time that a single line takes, which lets a double loop just fit.</summary>
    private const float LineShare = 0.18f;

    // Skills are saved until a crowd of symbols has come well into view, or a single one is near the ground.
    private const int Crowd = 4;
    private const float CrowdHeight = 4;
    private const float DangerHeight = -2;

    private readonly Random random = new(game.Options.Seed);
    private Visual? lastTarget;

    public int Strokes { get; private set; }

    public int Mistakes { get; private set; }

    public int SkillsUsed { get; private set; }

    /// <summary>The game time that it has played for.</summary>
    public float Seconds { get; private set; }

    /// <summary>Plays until the condition holds, which it checks between moves, and says whether that came in time.</summary>
    public bool PlayUntil(Func<bool> isOver, float timeout)
    {
        for (float end = Seconds + timeout; !isOver(); Move())
        {
            if (Seconds >= end)
                return false;
        }
        return true;
    }

    public void Play(float seconds) => PlayUntil(() => false, seconds);

    private void Move()
    {
        float start = Clock.Time;
        float beat = TryAct() ? 1 / skill.Pace : 0;
        game.Wait(MathF.Max(GlanceSeconds, beat - (Clock.Time - start)));
        Seconds += Clock.Time - start;
    }

    private bool TryAct()
    {
        var targets = BattleView.Targets.ToList();
        if (targets.Count == 0)
            return false;

        bool isPressed = targets[0].Picture.WorldBounds.Center.Y < (targets.Count >= Crowd ? CrowdHeight : DangerHeight);
        if (skill.UsesSkills && isPressed && BattleView.ReadySkills.FirstOrDefault() is { } button)
        {
            SkillsUsed++;
            game.Tap(button.WorldBounds.Center);
            return true;
        }

        // A symbol that outlived a good stroke cannot be hit just now, so the next one gets a turn.
        var (picture, symbol) = targets.FirstOrDefault(target => target.Picture != lastTarget, targets[0]);
        Draw(picture, symbol);
        return true;
    }

    private void Draw(Visual picture, InputGestureType symbol)
    {
        bool errs = random.NextSingle() < skill.ErrorRate;
        if (errs)
        {
            Mistakes++;
            symbol = random.GetItems([.. SymbolPictures.All.Except([symbol])], 1)[0];
        }

        Strokes++;
        lastTarget = errs ? null : picture;
        game.Draw(symbol, new Hand { Seconds = LineShare / skill.Pace, Shakiness = skill.Shakiness }, random);
    }
}
