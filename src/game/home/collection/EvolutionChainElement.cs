/// <summary>One stage of an evolution chain; a tap turns the popup to that creature.</summary>
public sealed class EvolutionChainElement : SceneComponent
{
    public required TextView evoLevelText;
    public required TextView monsterNameText;
    public required SpriteView tierBg;
    public required TextView tierText;
    public required SceneObject unknownNameObject;
    public required SpriteView monsterSprite;
    public required SpriteView coverSprite;
    public required SceneObject ringDecoObject;
    public required SceneObject nextEvoArrow;

    /// <summary>
    /// Read once in Init and used again by the click, so a change of state shows only after another
    /// Init.
    /// </summary>
    private ZorbitStateInZbroll state;
    private int zbtId;
    private MonsterInfoPopupManager manager = null!;

    /// <summary>
    /// The popup's Creature must be set before this call, because the ring and the level text are
    /// both worked out from it.
    /// </summary>
    public void Init(int id, MonsterInfoPopupManager popup)
    {
        (zbtId, manager, state) = (id, popup, GameTools.GetZorbitStateInZorbroll(id));
        var database = Service.Get<DatabaseCenter>();
        bool isUnknown = GameTools.HaventBeenCaught(state);
        monsterSprite.SpriteName = coverSprite.SpriteName = $"creatures/{id}";
        coverSprite.SetActive(isUnknown);
        unknownNameObject.SetActive(isUnknown);
        monsterNameText.SetActive(!isUnknown);
        tierBg.SetActive(!isUnknown);
        ringDecoObject.SetActive(id == popup.Creature.Monsterid);
        nextEvoArrow.SetActive(database.IsAbleToEvolve(id));
        // Relies on a chain's creatures having consecutive ids. With creature 7 shown and its
        // Evolv at 16, stage 8 reads "Evolve at lv.16" and the other stages stay blank.
        evoLevelText.Text = id == popup.Creature.Monsterid + 1 ? $"Evolve at lv.{popup.Creature.Evolv}" : "";
        // The name and the tier badge are hidden by now, so whatever they held before does not
        // show.
        if (isUnknown)
            return;

        var creature = database.monsterDataDictionary[id];
        monsterNameText.Text = creature.Displayname;
        tierBg.Color = GameTools.GetTierColor(creature.TIER);
        tierText.Text = GameTools.GetTierText(creature.TIER);
    }

    public void OnEvoIconClicked()
    {
        // Does nothing for the creature already shown or for an unavailable one. One that is
        // available but not caught opens with its evolution info.
        if (zbtId != manager.Creature.Monsterid && state != ZorbitStateInZbroll.Unavailable)
            manager.SetupData(new MonsterInfoPopupData(zbtId, 0, showEvolutionInfo: !GameTools.IsCaught(state)));
    }
}
