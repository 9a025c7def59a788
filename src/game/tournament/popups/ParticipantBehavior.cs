/// <summary>The card of one of the player's creatures in the choice of who fights next.</summary>
public sealed class ParticipantBehavior : SceneComponent
{
    private const float FocusedScale = 1.2f;

    private static readonly Color FaintedColor = Color.Parse("#ff0000");

    public required SpriteView monster;
    public required TextView nameText;
    public required ElementInfoManager elementInfo;
    public required BarView healthBar;
    public required TextView healthText;
    /// <summary>
    /// May be left out; SetFocus then marks the card by scale alone.
    /// </summary>
    public SceneObject? chosenIndicator;

    private int slotIndex;
    private CallbackOnClick? callback;

    /// <summary>
    /// Passes the slot, not the creature's id, since the popup uses it as an index into both the
    /// cards and the participants.
    /// </summary>
    public delegate void CallbackOnClick(int slotIndex);

    public int monsterId { get; private set; }

    public bool isFocused { get; private set; }

    public bool isFainted { get; private set; }

    public void Init(int monsterId, int slotIndex, CallbackOnClick callback)
    {
        (this.monsterId, this.slotIndex, this.callback) = (monsterId, slotIndex, callback);
        // The indexer throws for an id that the table lacks, so only known creatures may be
        // passed.
        MonsterDataData row = Service.Get<DatabaseCenter>().monsterDataDictionary[monsterId];
        monster.SpriteName = $"creatures/{monsterId}";
        nameText.Text = row.Displayname;
        elementInfo.Init(row, isShortform: true);
        SetFocus(false);
    }

    public void SetFocus(bool isFocused)
    {
        this.isFocused = isFocused;
        monster.Scaled(isFocused ? FocusedScale : 1);
        chosenIndicator?.SetActive(isFocused);
    }

    /// <summary>
    /// Resets the scale to 1, so it has to run before the card is focused; called later, it would
    /// shrink a focused creature from 1.2 while the frame stayed on.
    /// </summary>
    public void SetFainted(bool isFainted)
    {
        this.isFainted = isFainted;
        monster.Scaled(1).Color = isFainted ? FaintedColor : Color.White;
    }

    public void SetHealth(int current, int total)
    {
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole numbers would give 0.
        healthBar.Value = (float)current / total;
        healthBar.Filling.Color = TournamentMonster.HealthColor(healthBar.Value);
        // Zero and anything below it read as DOWN.
        healthText.Text = current > 0 ? $"{current}/{total}" : "DOWN";
    }

    public void OnMonsterClicked()
    {
        // A fainted creature's card swallows the click, so the earlier choice stays.
        if (!isFainted)
            callback?.Invoke(slotIndex);
    }
}
