/*
 * Drives a tap-through scene as a small state machine. OnStarted parks the props a screen height
 * away and lets the guide speak; the next button then moves tutorialState along. PresentStarters
 * hides that button and brings in the three balls, and its last callback sets the state in which
 * PickMonster reacts. The first pick also brings in the card and the dummy, and the card's button
 * calls OnChooseBtnClicked, which stores the starter and shows the next button again. Further taps
 * announce the wild creatures and load the battle.
 */
using static FirstTutorialState;

/// <summary>A new player's first scene: the guide offers three starters, and sends the chosen one into battle.</summary>
public sealed partial class TutorialManager : SceneComponent, IOnRewardBallOpen
{
    public const int StarterSlot = 1;

    private const int Left = 0;
    private const int Centre = 1;
    private const int Right = 2;
    private const int NoQuantity = -1;
    private const float SuspenseSeconds = 1;
    private const float RevealSeconds = 0.3f;
    private const float DummyExitSeconds = 0.2f;
    private const float SideArrowDrop = 0.8f;
    private const float CentreArrowDrop = 1;

    /// <summary>
    /// Creature ids by ball: index i here belongs to monsters[i] and to the position passed to
    /// PickMonster.
    /// </summary>
    private static readonly int[] starterId = [1, 4, 7];
    private static readonly Vector3 CoverPosition = new(0, 0, -5);

    public required RewardBallManager[] monsters;

    /// <summary>Left, centre and right; the starter that is picked stands in the centre.</summary>
    public required SceneObject[] pickedPos;
    public required SceneObject allMonstersObject;
    public required SceneObject sideStands;
    public required SceneObject nextObject;
    public required SceneObject dialogObject;
    public required TeleTypeDialog dialogText;
    public required SceneObject upperDialogPosTrans;
    public required SceneObject dialogMonDeco;

    /// <summary>By <see cref="CharacterFaceMood"/>.</summary>
    public required SceneObject[] facemood;
    public required StarterCard skillBoxObject;
    public required SceneObject allMonsterPointer;
    public required FloatingUpDownEffect[] pointer;
    public required SceneObject spakle_whenMonsterIsChosen;
    public required SceneObject woodDummy;

    /// <summary>The wild creatures that peer out as the guide hears them coming.</summary>
    public required SceneObject approachingMonsters;
    public float flyinDuration = 0.5f;
    public float picked_changePosDur = 0.35f;
    public float picked_scale = 1.3f;

    private FirstTutorialState tutorialState;
    /// <summary>
    /// Stays -1 until the first pick, then indexes both monsters and starterId.
    /// </summary>
    private int chosenPos = -1;
    private bool isInside;
    private float originalAllMonsterY;
    private float originalSkillBoxY;
    private Vector3 woodDummyPos;

    private static float extendedScreenHeight => Viewport.Height;

    /// <summary>
    /// Meaningful only once SendPropsOffStage has recorded the resting height; before that it would
    /// be measured from 0.
    /// </summary>
    private float outsideAllMonsterY => originalAllMonsterY - extendedScreenHeight;
    private float outsideSkillBoxY => originalSkillBoxY - extendedScreenHeight;

    public void OnNextBtnClicked()
    {
        // A tap while the guide's line is still being typed must not move the story on, so the
        // state changes only when the line was already done.
        if (!dialogText.IsTeleTypeDone(forceFinish: true))
            return;

        switch (tutorialState)
        {
            case speak_startAdventure:
                tutorialState = speak_needPartner;
                Say("TUT_NEEDPARTNER", CharacterFaceMood.Graceful);
                break;
            case speak_needPartner:
                // The state does not change here. It stays at speak_needPartner until the reveal
                // has finished, and the hidden next button keeps a second tap from starting the
                // sequence again.
                PresentStarters();
                break;
            case speak_choosePartner:
                tutorialState = speak_monsterApproach;
                Say("TUT_MONSTERAPPROACH", CharacterFaceMood.Telling);
                approachingMonsters.SetActive(true);
                approachingMonsters.FadeTo(1, flyinDuration);
                break;
            case speak_monsterApproach:
                ObjectPool.Spawn("UIPrefab/LoadingCover", CoverPosition);
                Service.Get<SignalManager>().loadPlaySceneSignal.Dispatch(GameTools.tutorialLevel);
                break;
        }
    }

    public void PickMonster0() => PickMonster(0);

    public void PickMonster1() => PickMonster(1);

    public void PickMonster2() => PickMonster(2);

    /// <summary>
    /// Needs an earlier pick, as a chosenPos of -1 would index outside starterId. The button sits
    /// on the card, which waits below the screen until PickMonster brings it in.
    /// </summary>
    public void OnChooseBtnClicked()
    {
        MonsterDataData starter = Service.Get<DatabaseCenter>().monsterDataDictionary[starterId[chosenPos]];
        Audio.Play("sfx_click_positive");
        Say("TUT_CHOSEN", CharacterFaceMood.Graceful, $"<uppercase><size=120%>{starter.Displayname}</size></uppercase>");
        LeaveChosenAlone();

        // A lesson taught again gives no second candy, and takes none of those the starter holds.
        if (GameTools.GetZorbitCurNumOfCandies(starter.Monsterid) < 1)
        {
            GoodsJournal.Earn("the starter creature", [new RewardData(RewardType.Monster, 1, starter.Monsterid)]);
            GameTools.SetZorbitCurNumOfCandies(starter.Monsterid, 1, oldNumOfCandies: -1);
        }
        // These two calls stand outside the candy check, so a repeated lesson also marks the
        // starter as caught and puts it in the team slot.
        GameTools.AddToZorbroll(starter.Monsterid, ZorbitStateInZbroll.Caught);
        GameTools.UpdateMyTeamMember(StarterSlot, starter.Monsterid);
    }

    public void SetCharacterFaceMood(CharacterFaceMood mood)
    {
        // The array index is compared with the enum's number, so facemood must keep the order of
        // the enum's values, counted from 0. Turning the other faces off in the same pass leaves
        // no old face showing.
        for (int face = 0; face < facemood.Length; face++)
            facemood[face].SetActive(face == (int)mood);
    }

    /// <summary>
    /// The balls are given this manager in Init and so need these members, but the scene takes its
    /// timing from the sequence in PresentStarters instead.
    /// </summary>
    public void OnRewardBallOpen(RewardBallManager rewardBallManager)
    {
    }

    public void OnFinishOpeningRewardBall(RewardBallManager rewardBallManger)
    {
    }

    public MonsterIncrementEffect? GetMonsterIncrement() => null;

    public GemBarIncrementEffect? GetGemBarIncrement() => null;

    protected override void OnStarted()
    {
        GameTools.isFirstOpening = false;
        Audio.PlayMusic("music_home");
        for (int i = 0; i < monsters.Length; i++)
        {
            monsters[i].Init(this, i, new RewardData(RewardType.Monster, NoQuantity, starterId[i]));
            monsters[i].updatedDatabase = true;
        }

        SendPropsOffStage();
        skillWrapper = SceneObject.Create("skill preview");
        skillWrapper.Position = Caster;
        tutorialState = speak_startAdventure;
        Say("TUT_STARTADVENTURE", CharacterFaceMood.Offer);
    }

    private void SendPropsOffStage()
    {
        // Both heights and the dummy's position must be read before the moves below, because the
        // outside heights are computed from them and the props later return to them. The balls and
        // the card wait below the screen, the dummy above it.
        SceneObject box = skillBoxObject;
        (originalAllMonsterY, originalSkillBoxY) = (allMonstersObject.Position.Y, box.Position.Y);
        woodDummyPos = woodDummy.Position;
        allMonstersObject.Position = allMonstersObject.Position.WithY(outsideAllMonsterY);
        box.Position = box.Position.WithY(outsideSkillBoxY);
        woodDummy.Position += Vector3.UnitY * extendedScreenHeight;
        allMonsterPointer.SetActive(false);
    }

    /// <summary>
    /// The name fills {0} in the localized text; a text without that placeholder simply ignores it.
    /// Any literal brace in such a text must be doubled, or string.Format throws.
    /// </summary>
    private void Say(string textKey, CharacterFaceMood mood, string name = "")
    {
        dialogText.Init(string.Format(GameTools.GetLocalization(textKey), name));
        SetCharacterFaceMood(mood);
    }

    private void PresentStarters()
    {
        nextObject.SetActive(false);
        dialogMonDeco.FadeTo(0, flyinDuration / 2).OnComplete(() => dialogMonDeco.SetActive(false));
        Say("TUT_CHOOSEPARTNER", CharacterFaceMood.Telling);
        // With flyinDuration at 0.5, the dialog rises until 0.5 s, the starters arrive at 1 s, the
        // balls open at 2 s, and picks count from 2.3 s. Setting the state last keeps taps on
        // closed or moving balls from choosing anything.
        Tween.Sequence()
            .Append(dialogObject.MoveYTo(upperDialogPosTrans.Position.Y, flyinDuration))
            .Append(allMonstersObject.MoveYTo(originalAllMonsterY, flyinDuration))
            .AppendInterval(SuspenseSeconds)
            .AppendCallback(() => Array.ForEach(monsters, ball => ball.OnClickOpen()))
            .AppendInterval(RevealSeconds)
            .AppendCallback(() =>
            {
                allMonsterPointer.SetActive(true);
                tutorialState = speak_choosePartner;
            });
    }

    private void PickMonster(int pos)
    {
        Audio.Play("sfx_click_positive");
        // Tapping the starter already in the centre would only restart its demo and moves, so it
        // stops here, after the click sound.
        if (pos == chosenPos || tutorialState != speak_choosePartner)
            return;

        chosenPos = pos;
        skillBoxObject.Show(starterId[pos]);
        SetupSkillDemo(starterId[pos]);
        if (!isInside)
            BringPreviewIn();

        // The other two fill the sides in cyclic order, so each place gets exactly one starter.
        // Picking 0 puts 2 at the left and 1 at the right; picking 2 puts 1 at the left and 0 at
        // the right.
        Stand(pos, Centre, picked_scale);
        Stand((pos + 2) % monsters.Length, Left, scale: 1);
        Stand((pos + 1) % monsters.Length, Right, scale: 1);
    }

    private void BringPreviewIn()
    {
        isInside = true;
        skillBoxObject.Object.MoveYTo(originalSkillBoxY, flyinDuration);
        woodDummy.MoveYTo(woodDummyPos.Y, picked_changePosDur);
        // The arrows belong to places, not to starters, so setting them once is enough for later
        // picks. The centre one hangs lower to clear the enlarged starter.
        for (int i = Left; i <= Right; i++)
            pointer[i].SetPos(pickedPos[i].Position - Vector3.UnitY * (i == Centre ? CentreArrowDrop : SideArrowDrop));
    }

    private void Stand(int starter, int place, float scale)
    {
        monsters[starter].Object.MoveTo(pickedPos[place].Position, picked_changePosDur);
        monsters[starter].Object.ScaleTo(scale, picked_changePosDur);
    }

    private void LeaveChosenAlone()
    {
        nextObject.SetActive(true);
        spakle_whenMonsterIsChosen.SetActive(true);
        allMonsterPointer.SetActive(false);
        DeleteSkillDemo();
        // A quick choice can come while the dummy and the card are still moving in; their old
        // tweens are ended first so that they do not pull against the way out.
        woodDummy.KillTweens();
        woodDummy.MoveYTo(woodDummyPos.Y + extendedScreenHeight, DummyExitSeconds);
        // The card takes flyinDuration to leave, and a second tap on its button in that time would
        // run the choice again.
        skillBoxObject.Object.IgnoresTaps = true;
        skillBoxObject.Object.KillTweens();
        skillBoxObject.Object.MoveYTo(outsideSkillBoxY, flyinDuration);
        sideStands.SetActive(false);
        for (int i = 0; i < monsters.Length; i++)
            monsters[i].SetActive(i == chosenPos);
    }
}
