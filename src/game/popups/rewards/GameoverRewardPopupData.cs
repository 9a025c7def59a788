/// <summary>Asks for the draw of reward balls at the end of an adventure run.</summary>
public sealed class GameoverRewardPopupData(
    List<RewardData> sortedRewardList, List<RewardData> pickedOrder, int numOfPick, int layerZPriority)
    : PopupBaseData(layerZPriority)
{
    public readonly List<RewardData> sortedRewardList_bestToWorst = sortedRewardList;

    /// <summary>The same rewards in the order in which they come out, whichever balls are opened.</summary>
    public readonly List<RewardData> pickedOrder = pickedOrder;

    public readonly int numOfPick = numOfPick;
}
