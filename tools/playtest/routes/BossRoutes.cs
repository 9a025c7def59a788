namespace Zorbit.Playtest;

/// <summary>Ways to bring a boss or a battle item into a running battle.</summary>
public static class BossRoutes
{
    private static readonly string[] ItemNames = ["Meteor Rain", "Storm", "Freezer"];

    /// <summary>Puts a creature on the field as a boss, heading down. Its bonus for the score comes on top of the health.</summary>
    public static Entity PlaceBoss(this GameDriver game, int id, float x = 0, float y = 5, int health = 20, float speed = 2)
    {
        var line = new LevelConfigData
        {
            Healths = health,
            Speed = speed,
            Role = (int)WildMonsterRole.bigBoss,
            SPAWNFORMATIONTYPE = SpawnFormationType.Attack,
            GESTUREDIFFICULTYTYPE = GestureDifficultyType.easyMix,
        };
        var place = new Vector3(x, y, GameTools.GetMonsterZValue(isBoss: true));
        return WildZorbitTemplate.Spawn(new WildZorbitTemplateArgs(id, MonsterType.Boss, place, -Vector3.UnitY, line, dropGem: false));
    }

    /// <summary>Takes a creature's symbols one by one until so many are left in all, and waits for it to be out of its ball.</summary>
    public static void WearDown(this GameDriver game, Entity wild, int totalHealth)
    {
        HealthComponent health = wild.GetComponent<HealthComponent>();
        while (health.GetTotalHP() > totalHealth)
        {
            wild.Hit();
            game.Frame(4);
            game.WaitUntil(() => health.GetTotalHP() == 0 || wild.IsActiveWild());
        }

        game.Frame(2);
    }

    /// <summary>Taps the item bar, and waits for its popup to come to rest.</summary>
    public static GameDriver OpenItems(this GameDriver game)
    {
        game.Tap("item_1");
        game.Aim("RESUME");
        return game;
    }

    /// <summary>Taps the button in an item's row of the open popup, be it USE or BUY.</summary>
    public static void TapItemRow(this GameDriver game, int item) =>
        game.Tap(Scenes.FindAll<ItemInUseItemPopup>().Single(row => row.Object.Name == ItemNames[item]).useButton.Object);

    public static void UseItem(this GameDriver game, int item) => game.OpenItems().TapItemRow(item);
}
