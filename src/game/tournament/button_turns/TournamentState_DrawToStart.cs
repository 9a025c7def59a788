/// <summary>The opening of the button turns: three symbols to draw, then a button that sends both creatures out.</summary>
public sealed class TournamentState_DrawToStart(TournamentSceneInit tournamentData) : TournamentState
{
    private const string FirstPrompt = "Draw.";
    private const float EvenChance = 0.5f;

    private int curFocusIndex;
    private bool notFinishGes = true;
    /// <summary>
    /// Keeps the text last shown, so that a right symbol can add a dot to it: "Draw." becomes
    /// "Draw.." and then "Draw...". After the third symbol OfferStart replaces it at once.
    /// </summary>
    private string readyText = FirstPrompt;

    /// <summary>
    /// The first slot is a line because ShowHint has a drawing guide for the two lines and for no
    /// other symbol. The arrow slots are tossed separately, so they may hold the same arrow twice.
    /// </summary>
    public static List<InputGestureType> GetRandomGestures() =>
    [
        Either(InputGestureType.verticalLine, InputGestureType.horizonLine),
        Either(InputGestureType.arrowUp, InputGestureType.arrowDown),
        Either(InputGestureType.arrowDown, InputGestureType.arrowUp),
    ];

    public override void Init()
    {
        (curFocusIndex, notFinishGes) = (0, true);
        SetButtons("DRAW TO START", isActive: false);
        tournamentData.readyText.SetActive(true);
        Prompt(FirstPrompt);
        // Both creatures stay hidden until OnButtonClicked summons them.
        tournamentData.teamMonster.HideInBall();
        tournamentData.enemyMonster.HideInBall();
        tournamentData.SetTimeBar(0);

        List<InputGestureType> row = GetRandomGestures();
        tournamentData.SetGestures(row);
        ShowHint(row[0]);
    }

    public override bool OnGestureDrawn(InputGestureType gesture)
    {
        if (!tournamentData.ContainGesture(gesture, curFocusIndex))
            return false;

        // Null equals neither line, so both guides go out after the first right symbol.
        ShowHint(null);
        tournamentData.DeleteGesture(gesture, curFocusIndex++);
        Prompt(readyText + ".");
        tournamentData.RearrangeHpBlocks(curFocusIndex);
        Audio.Play("sfx_rightGes");
        if (curFocusIndex == tournamentData.curNumOfGestures)
            OfferStart();
        return false;
    }

    /// <summary>
    /// Drawing the row is not enough to end this state: it goes on until OnButtonClicked clears the
    /// flag.
    /// </summary>
    public override bool OnUpdate(float dt) => notFinishGes;

    private static InputGestureType Either(InputGestureType one, InputGestureType other) =>
        Chance.Value < EvenChance ? one : other;

    private void OfferStart()
    {
        Prompt("TAP A BUTTON TO START!");
        tournamentData.hpBlockHighlight.SetActive(false);
        tournamentData.actionText.SetActive(true);
        SetButtons("START", isActive: true);
        Audio.Play("sfx_skill_ready");
    }

    private void OnButtonClicked()
    {
        tournamentData.readyText.SetActive(false);
        tournamentData.teamMonster.SummonNewMonsterTween();
        tournamentData.enemyMonster.SummonNewMonsterTween();
        Service.Get<TournamentAIStateSystem>().gameStarted = true;
        notFinishGes = false;
    }

    private void Prompt(string text) => tournamentData.readyText.Text = readyText = text;

    private void ShowHint(InputGestureType? symbol)
    {
        tournamentData.horizonDrawTut.SetActive(symbol == InputGestureType.horizonLine);
        tournamentData.verticalDrawTut.SetActive(symbol == InputGestureType.verticalLine);
    }

    private void SetButtons(string text, bool isActive)
    {
        // Both buttons do the same here, so either one starts the duel. They get the callback
        // while still inactive; TournamentState_Action sets its own on them in its Init.
        foreach (TournamentButton button in new[] { tournamentData.atkButton, tournamentData.defButton })
        {
            button.SetButtonText(text);
            button.SetButtonActive(isActive);
            button.SetCallback(OnButtonClicked);
        }
    }
}
