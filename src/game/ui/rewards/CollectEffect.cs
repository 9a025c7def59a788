/// <summary>A "+N" with a burst of items, which scatter, wait a moment and then fly to where they are counted.</summary>
public sealed class CollectEffect : SceneComponent
{
    private const float ScatterSeconds = 0.25f;
    private const float PunchSeconds = 0.7f;
    private const float WaitSeconds = 1;
    private const float ShortestFlight = 0.3f;
    private const float LongestFlight = 0.6f;
    /// <summary>
    /// Must stay above LongestFlight, or items would be recycled in mid-air.
    /// </summary>
    private const float SecondsUntilAllLanded = 0.62f;
    private const float LabelRise = 1;
    private const float LabelFadeSeconds = 1;
    private const float LabelLastAlpha = 0.3f;

    private static readonly Vector3 LabelOffset = new(0, -0.2f, -0.1f);
    private static readonly Vector3 LabelPunch = new(0.2f, 0.2f, 0);

    public required TextView addText;

    private readonly List<SceneObject> items = [];

    /// <summary>The items on their way to their counter.</summary>
    public IReadOnlyList<SceneObject> Flying => items;

    public void Init(CollectEffectData data)
    {
        // The effect is recycled after use, so the list may still hold the items of an earlier
        // run.
        items.Clear();
        Object.Position = data.spawnPos - Vector3.UnitZ;
        ShowLabel(data);
        ObjectPool.Spawn(GameTools.levelDesignData.SkillButtonRecoverEffect, data.spawnPos);
        for (int i = 0; i < data.numOfSpawn; i++)
        {
            var item = ObjectPool.Spawn(data.objSample, data.spawnPos);
            item.SetActive(true);
            // Each item goes to a random point within range of the spawn point, at the same depth.
            // The scatter ends at 0.25 s, well before the flight begins at 1 s.
            item.MoveTo(data.spawnPos + (Chance.InsideUnitCircle * data.range).WithZ(0), ScatterSeconds);
            items.Add(item);
        }
        // Items take off at 1 s, land by 1.6 s and are recycled at 1.62 s, when the callback runs.
        // The label's fade ends at about 2 s and recycles the effect itself, so LabelFadeSeconds
        // must stay longer than SecondsUntilAllLanded.
        Tween.After(WaitSeconds, () => FlyOff(data)).AppendInterval(SecondsUntilAllLanded).AppendCallback(() => Arrive(data));
    }

    private void ShowLabel(CollectEffectData data)
    {
        // Undoes what the last run left behind, when the label had risen and faded to an alpha of
        // 0.3.
        addText.Color = Color.White;
        (addText.Object.LocalScale, addText.Object.Position) = (Vector3.One, data.spawnPos + LabelOffset);
        // An item type without a text shows the number alone.
        addText.Text = $"+{data.addedQuantity} {GameTools.itemToText.GetValueOrDefault(data.itemType, "")}";
        addText.Object.PunchScale(LabelPunch, PunchSeconds);
    }

    private void FlyOff(CollectEffectData data)
    {
        addText.Object.MoveYTo(data.spawnPos.Y + LabelRise, LabelFadeSeconds).Eased(Ease.InQuart);
        addText.FadeTo(LabelLastAlpha, LabelFadeSeconds).OnComplete(() => Object.Recycle());
        foreach (var item in items)
            item.MoveTo(data.targetPos, Chance.Range(ShortestFlight, LongestFlight)).Eased(Ease.InQuart);
    }

    private void Arrive(CollectEffectData data)
    {
        for (int i = items.Count - 1; i >= 0; i--)
            items[i].Recycle();
        // Runs once for the whole burst, even when no items were spawned.
        data.callback?.Invoke();
    }
}
