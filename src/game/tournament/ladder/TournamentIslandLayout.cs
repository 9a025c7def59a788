/*
 * Puts together the arena's island, sign and countdown as one pressable object. The two headings
 * start empty because the attached TournamentIslandBehavior fills them, and a press goes to its
 * OnTournamentIslandClicked.
 */
using static Ui;

/// <summary>The stadium island, over its sign and its countdown.</summary>
public static class TournamentIslandLayout
{
    public static SceneObject Build()
    {
        var countdown = Heading("", 0.25f).Within(2.7f);
        var island = new TournamentIslandBehavior { arenaText = Heading("", 0.32f), timeRemainText = countdown };
        var look = Group(
            Image("island_arena").Scaled(0.74f).Object.Bobbing(0.04f, 1.8f).At(0, 0.7f),
            IslandLayout.Sign(island.arenaText).At(0, -0.78f),
            Pill(3.1f, 0.46f, countdown).At(0, -1.58f));
        return Pressable(look).OnClick(island.OnTournamentIslandClicked).Object.Having(island);
    }
}
