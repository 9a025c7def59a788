/// <summary>One rank of the ladder map: an island with its main opponent and its medal.</summary>
public sealed class TourMapIslandBehavior : SceneComponent
{
    private const float GroundHeight = 0.4f;

    public required SpriteView mainMonster;
    public required SceneObject woodMedal;
    public required SceneObject bronzeMedal;
    public required SceneObject silverMedal;
    public required SceneObject goldMedal;
    public required TextView rankText;

    public void Init(int battleRank, int monsterId)
    {
        goldMedal.SetActive(battleRank == 1);
        silverMedal.SetActive(battleRank == 2);
        bronzeMedal.SetActive(battleRank == 3);
        woodMedal.SetActive(battleRank > 3);
        // The layout hangs this text on the wooden medal, so it is seen from rank 4 on, where "th"
        // suits the ladder's numbers down to 10.
        rankText.Text = $"{battleRank}<sup>th";

        Tier tier = Service.Get<DatabaseCenter>().monsterDataDictionary[monsterId].TIER;
        // Adding the radius lifts larger creatures further, so that their lower edges rest at the
        // same height: a radius of 1 puts the centre 1.4 above the island's origin.
        float height = GroundHeight + GameTools.GetMonsterRadiusByTier(monsterId, tier);
        mainMonster.SpriteName = $"creatures/{monsterId}";
        mainMonster.Object.Position = mainMonster.Object.Position.WithY(Object.Position.Y + height);
    }
}
