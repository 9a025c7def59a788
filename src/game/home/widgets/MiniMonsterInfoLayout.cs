using static Ui;

/// <summary>A small disc for a ball or a creature, with up to three notices hanging under it.</summary>
public static class MiniMonsterInfoLayout
{
    /// <summary>The disc is <paramref name="size"/> across; three notices reach 1.35 of that size below its middle.</summary>
    public static MiniMonsterInfo Build(float size = 1.1f)
    {
        var (ball, creature) = (Icon("ball", 0.78f), Icon(null, 0.9f).At(0, 0.04f));
        var (isNew, levelUp, evolve) =
            (Notice("NEW", Theme.Red, 0), Notice("LV UP", Theme.Green, 1), Notice("EVOLVE", Theme.Purple, 2));
        var look = Group(Icon("disc", 1).Colored(Theme.Cream), ball, creature, isNew, levelUp, evolve);
        return Group(look.Scaled(size)).Sized(size, size).Add(new MiniMonsterInfo
        {
            ball = ball,
            monsterIcon = creature,
            newNoti = isNew,
            levelUpNoti = levelUp,
            evolveNoti = evolve,
        });
    }

    private static SceneObject Notice(string word, Color color, int row) =>
        Sticker(word, color, 0.92f, 0.33f).At(0, -0.55f - row * 0.32f).Hidden();
}
