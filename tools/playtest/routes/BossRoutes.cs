namespace Zorbit.Playtest;

/// <summary>Ways to bring a boss or a battle item into a running battle.</summary>
public static class BossRoutes
{
    /// <summary>Puts a creature on the field as a boss, heading down. Its bonus comes on top of the health.</summary>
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
        return WildZorbitTemplate.Spawn(
            new WildZorbitTemplateArgs(id, MonsterType.Boss, place, -Vector3.UnitY, line, dropGem: false));
    }

    /// <summary>Takes symbols one by one until so many are left in all, waiting while the creature is in its ball.</summary>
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

    /// <summary>Where the button of an item's row is in the open popup, be it USE or BUY.</summary>
    public static Vector2 ItemButton(this GameDriver game, int item) =>
        Scenes.FindAll<UseItemPopupManager>().Single(popup => popup.IsOpen).itemList[item].useButton.Object.Position.XY();

    public static void UseItem(this GameDriver game, int item) => game.Tap(game.OpenItems().ItemButton(item));
}
