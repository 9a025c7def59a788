using static Ui;

/// <summary>The guide under the battle's controls, and hints placed clear of the practice creatures.</summary>
public static class TutorialIngameLayout
{
    public const string Path = "UIPrefab/TutorialIngame";

    private const float LineLength = 4.2f;
    private const float InkWidth = 0.5f;
    private const float ButtonY = PlaySceneLayout.GroundY + MemberObjectLayout.ButtonY;

    /// <summary>Between the notice of danger above and the practice creatures, which enter below it.</summary>
    public const float DialogY = 3.8f;

    /// <summary>The hand points at a skill button from beside it, clear of the button and of its notice.</summary>
    private const float PointerReach = 1.45f;
    private const float PointerDrop = 0.25f;

    public static SceneObject Build()
    {
        var overlay = new TutorialIngameManager
        {
            dialogObject = GuideSpeechLayout.Build(out TeleTypeDialog speech).At(0, DialogY),
            dialogText = speech,
            drawHorizon = TracedLine(degrees: 0).At(0, -2.4f).Hidden(),
            drawVertical = TracedLine(degrees: -90).At(2.2f, -0.5f).Hidden(),
            skillPointers = [.. Enumerable.Range(0, GameTools.maxNumOfTeamMember).Select(SkillPointer)],
        };
        return Group([overlay.dialogObject, overlay.drawHorizon, overlay.drawVertical, .. overlay.skillPointers]).Having(overlay);
    }

    private static DrawLineTutorial TracedLine(float degrees)
    {
        SceneObject start = Group().At(-LineLength / 2, 0), end = Group().At(LineLength / 2, 0);
        var ink = Bar(LineLength + InkWidth, InkWidth, Theme.Gold);
        ink.Value = 0;
        ink.Trough.Alpha = 0.8f;
        var arrow = Icon("icon_next", 0.6f).At(LineLength / 2 + 0.65f, 0);
        var hand = Group(Icon("glow", 1.3f), Image("hand").Tilted(20 - degrees)).At(start.LocalPosition.XY());
        return Group(start, end, ink, arrow, hand).Tilted(degrees)
            .Add(new DrawLineTutorial { start = start, end = end, pointer = hand, stroke = ink });
    }

    /// <summary>The hand comes from the side, where it hides neither the member nor the creatures above it.</summary>
    private static SceneObject SkillPointer(int slot)
    {
        float side = slot < GameTools.maxNumOfTeamMember - 1 ? 1 : -1;
        var ripples = Particles(Fx.Ring(3.4f, 0.8f, Theme.Gold) with { Rate = 1.6f, Size = 1.6f, Growth = 2 });
        var hand = Image("hand").Object.Bobbing(0.16f, 0.3f).Tilted(side * 100).At(side * PointerReach, -PointerDrop);
        return Group(ripples, hand).At(PlaySceneLayout.PlaceOfSlot(slot).X, ButtonY).Hidden();
    }
}
