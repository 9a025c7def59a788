/// <summary>Creates the duel's two entities and aims their projectile slots at one another.</summary>
public sealed class CreateTourMonsterCmd : Command
{
    public override void Execute()
    {
        var scene = Service.Get<TournamentSceneInit>();
        Entity team = CreateSide(GameTools.TourTeamTag, scene.teamMonster, scene.teamParticipants);
        Entity enemy = CreateSide(GameTools.TourEnemyTag, scene.enemyMonster, scene.enemyParticipants);
        // The slots are aimed after both sides exist, since each needs the other's entity as its
        // target.
        scene.teamMonster.InitProjectile(team, enemy);
        scene.enemyMonster.InitProjectile(enemy, team);
    }

    private static Entity CreateSide(string tag, TournamentMonster view, List<ParticipantMonsterData> participants)
    {
        Entity side = Service.Get<EntityWorld>().CreateEntity();
        // The first participant takes the field, so the list must not be empty: indexing it would
        // throw. The side starts at that creature's full hit points.
        side.AddComponent(new TourMonsterComponent(view, participants[0], participants.Count));
        side.AddComponent(new TourHealthComponent(participants[0].skillData.HP));
        side.Tag = tag;
        side.Refresh();
        return side;
    }
}
