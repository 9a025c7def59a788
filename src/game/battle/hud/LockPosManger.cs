/// <summary>The label of a locked team slot, which names the area that opens it.</summary>
public sealed class LockPosManger : SceneComponent
{
    /// <summary>
    /// Index into Teamposunlock, so it must be set before the component is enabled.
    /// </summary>
    public int posIndex;
    public required TextView areaNameText;

    private int areaIndex;
    private string areaName = "";

    /// <summary>
    /// The stored index counts from zero, so 3 reads as "Area 4".
    /// </summary>
    public void OnLockPosClicked() => Service.Get<SignalManager>().openDialogFragmentPopupSignal.Dispatch(
        new DialogFragmentPopupData(
            layerZPriority: 0, titleText: "", $"This slot is unlocked after opening Area {areaIndex + 1} - {areaName}", "OK",
            confirmMethod: null, closeMethod: null, cancelText: null, CharacterFaceMood.Telling));

    protected override void OnEnabled()
    {
        // Filled in only while the highest unlocked area is below this index; otherwise label and
        // name stay as they were.
        areaIndex = Service.Get<DatabaseCenter>().constants.Teamposunlock[posIndex];
        if (GameTools.GetMaxUnlockedArea() < areaIndex)
            areaNameText.Text = areaName = GameTools.GetLocalization($"CITY_NAME_{areaIndex}");
    }
}
