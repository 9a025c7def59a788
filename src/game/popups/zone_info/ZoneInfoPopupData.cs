/// <summary>Asks for a zone's information; the popup changes the record as it pages to other zones.</summary>
public sealed class ZoneInfoPopupData(int zoneIndex, int layerZPriority) : PopupBaseData(layerZPriority)
{
    public int zoneIndex = zoneIndex;
    public CityConfigData cityData = Service.Get<DatabaseCenter>().cityConfig.dataArray[zoneIndex];
}
