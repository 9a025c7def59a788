/// <summary>Shows one creature with its skill or its evolution chain, and leads to levelling, evolving and the team.</summary>
public sealed partial class MonsterInfoPopupManager : PopupBase
{
    private const string Greeting = "That tickles! A warm hello from all of us, and thank you for playing.";
    private const int GreeterId = 4;
    /// <summary>
    /// The greeting comes when the count passes this. The first tap counts as 0, so the sixth quick
    /// tap makes 5 and sets it off.
    /// </summary>
    private const int TapsBeforeGreeting = 4;
    private const float QuickTapSeconds = 2;

    public required MonsterInfoFrame frame;
    public required MonsterInfoIconSection monsterInfoIconSection;
    public required SceneObject skillInfoSection;
    public required SpriteView curSkillIcon;
    public required TextView curSkillDesc;
    public required SkillElementManager[] skillElements;
    public required ZbtIconManager nextEvolutionIcon;
    public required SceneObject evolutionSection;
    public required EvolutionChainElement[] evoChain;
    public required SceneObject middleAnchor;
    public required float disBetweenEvoIcon;

    /// <summary>
    /// This and the skill data are null until SetupData has run, and Creature, CreatureId and
    /// LayerAbove all read through this field.
    /// </summary>
    private MonsterInfoPopupData monsterInfoPopupData = null!;
    private SkillConfigData curSkillData = null!;
    private int evoId;
    private int easterEggClickCount;
    /// <summary>
    /// Minus infinity makes the first tap infinitely late, so it starts a new count whatever the
    /// clock says.
    /// </summary>
    private float lastTimeClickEasterEgg = float.NegativeInfinity;

    public MonsterDataData Creature => database.monsterDataDictionary[CreatureId];

    /// <summary>The top of the stat lines shown, in the world, which a lesson's guide stands clear of.</summary>
    public float StatsTop => skillElements.Where(line => line.Object.IsActiveInScene)
        .SelectMany(line => line.Object.FindAll<Visual>()).Max(visual => visual.WorldBounds.Max.Y);

    /// <summary>The foot of the level's plate, and of the word that a level-up is ready under the portrait, in the world.</summary>
    public float LevelBottom => new[] { monsterInfoIconSection.levelSkillText, monsterInfoIconSection.upgradeAvailableText }
        .OfType<TextView>().Where(words => words.Object.IsActiveInScene)
        .SelectMany(words => words.Object.Parent!.FindAll<Visual>()).Min(visual => visual.WorldBounds.Min.Y);

    private static DatabaseCenter database => Service.Get<DatabaseCenter>();

    private static SignalManager Signals => Service.Get<SignalManager>();

    private int CreatureId => monsterInfoPopupData.zbtId;

    private int LayerAbove => monsterInfoPopupData.layerZPriority + 1;

    /// <summary>Lends the skill's place to a lesson's guide, hiding the skill while she stands there, or gives it back.</summary>
    public void LendSkillPlace(bool isLent) => curSkillIcon.Object.Parent!.SetActive(!isLent);

    /// <summary>
    /// The content is set up before subscribing, because ShowPrices reads the creature and its
    /// skill data as soon as the event arrives.
    /// </summary>
    public void InitMonsterInfoPopup(MonsterInfoPopupData data)
    {
        EssentialInit(data, true);
        SetupData(data);
        SpawnPopupEffect();
        Events.Subscribe(GameEventType.GemQuantityChanged, new UISubscriberData(subscriberId, ShowPrices));
    }

    /// <summary>Also turns the open popup to another creature.</summary>
    public void SetupData(MonsterInfoPopupData data)
    {
        // Has to come first, as everything below finds the creature through it.
        monsterInfoPopupData = data;
        // Looking at a newly caught creature is what makes it an ordinary caught one, so this
        // happens once per catch, and listeners are told.
        if (GameTools.GetZorbitStateInZorbroll(CreatureId) == ZorbitStateInZbroll.NewCaught)
        {
            GameTools.AddToZorbroll(CreatureId, ZorbitStateInZbroll.Caught);
            Events.Trigger(GameEventType.ChangeTeamMember);
        }

        monsterInfoIconSection.Init(CreatureId, enableProgressText: false, enableCaughtInfo: !data.showEvolutionInfo);
        // Loaded for the chain view too, since a change of gems refreshes the prices in either
        // view.
        curSkillData = database.GetSkillData(CreatureId, GameTools.GetZorbitCurLevel(CreatureId));
        evoId = Creature.Evoid;
        evolutionSection.SetActive(data.showEvolutionInfo);
        skillInfoSection.SetActive(!data.showEvolutionInfo);
        nextEvolutionIcon.SetActive(!data.showEvolutionInfo && database.IsAbleToEvolve(CreatureId));
        if (data.showEvolutionInfo)
            ShowEvolutionChain();
        else
            ShowSkill();
    }

    /// <summary>
    /// Turns this popup to the next form instead of opening another. A form not yet caught is shown
    /// under a black cover, and tapping it does nothing.
    /// </summary>
    public void OnNextEvolutionIconClicked()
    {
        if (evoId > 0 && GameTools.IsCaught(evoId))
            SetupData(new MonsterInfoPopupData(evoId, 0, showEvolutionInfo: false));
    }

    public void OnEasterEggClicked()
    {
        // A gap of two seconds or more starts the count again at 0. Taps count on any creature,
        // but only the greeter answers.
        easterEggClickCount = Clock.Time - lastTimeClickEasterEgg < QuickTapSeconds ? easterEggClickCount + 1 : 0;
        lastTimeClickEasterEgg = Clock.Time;
        if (easterEggClickCount <= TapsBeforeGreeting)
            return;
        easterEggClickCount = 0;
        if (CreatureId == GreeterId)
            MessageDialog.Tell(LayerAbove, Greeting, "Hello!", CharacterFaceMood.Graceful);
    }

    /// <summary>
    /// Undoes the subscription made in InitMonsterInfoPopup, so that a closed popup is not asked to
    /// show prices.
    /// </summary>
    protected override void OnClosing() => Events.Unsubscribe(subscriberId, GameEventType.GemQuantityChanged);

    private void ShowEvolutionChain()
    {
        // Leaves out disabled forms at the top of the chain but never goes below its first form,
        // so at least one stage is shown. With ids 10 to 12 and 12 disabled, top ends at 11 and
        // there are two stages.
        int top = Creature.Maxevoid;
        while (top > Creature.Minevoid && !database.IsMonsterEnable(top))
            top--;
        int stages = Math.Min(top - Creature.Minevoid + 1, evoChain.Length);
        // Centres the row: three stages start one whole distance left of the middle, two start
        // half a distance left, and one stands in the middle.
        float left = middleAnchor.LocalPosition.X - (stages - 1) * disBetweenEvoIcon / 2;

        int id = Creature.Minevoid;
        for (int i = 0; i < evoChain.Length; i++)
        {
            evoChain[i].SetActive(i < stages);
            if (i >= stages)
                continue;
            evoChain[i].Object.LocalPosition = evoChain[0].Object.LocalPosition.WithX(left + i * disBetweenEvoIcon);
            evoChain[i].Init(id, this);
            // Follows the creature's own link to its next form. After the last stage the id is not
            // looked up again, so a link that leads nowhere does no harm.
            id = database.monsterDataDictionary[id].Evoid;
        }
        frame.FitChain();
    }

    private void ShowSkill()
    {
        // Undoes a loan to a lesson's guide that may still stand from the creature shown before.
        LendSkillPlace(false);
        curSkillIcon.SpriteName = $"skills/{CreatureId}";
        curSkillDesc.Text = GameTools.GetSimpleSkillDescText(CreatureId, curSkillData);
        ShowSkillLines();
        if (database.IsAbleToEvolve(CreatureId))
        {
            nextEvolutionIcon.TurnOnZorbitIcon(evoId);
            nextEvolutionIcon.TurnOnBlackCover(GameTools.HaventBeenCaught(evoId));
        }
        SetupButtons();
    }

    private void ShowSkillLines()
    {
        bool lvUpAvailable = database.HasCandiesToLevelUp(CreatureId);
        // Without enough candies there is no next row, and SkillLine then compares the current
        // figures with themselves.
        var next = lvUpAvailable ? database.GetSkillData(CreatureId, curSkillData.Lv + 1) : null;
        int used = 0;
        // Take keeps the index within the pool, however many lines the creature asks for.
        foreach (var line in SkillLine.Of(Creature, curSkillData, next).Take(skillElements.Length))
            skillElements[used++].Init(line.Type, line.Current, lvUpAvailable, line.Next, line.SpecialFormat, line.CcType);
        foreach (var spare in skillElements.AsSpan(used))
            spare.SetActive(false);
        for (int row = 0; row < used; row += 2)
            Ui.AtOneSize(SkillElementLayout.TextSize, [.. skillElements.AsSpan(row, Math.Min(2, used - row)).ToArray().Select(line => line.elementText)]);
        // Only the lines in use count towards the height: five make three rows, which puts the
        // panel's top at -3.85 + 3 * 1.12 + 5.95 = 5.46.
        frame.FitLines(skillElements.AsSpan(0, used));
    }
}
