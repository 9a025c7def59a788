/// <summary>Creates an entity for every filled team slot that takes part, and hides the other slots' objects.</summary>
public sealed class CreateMyZorbitCmd : Command
{
    [Inject] public required PlayScenePackageData data { get; init; }

    public override void Execute()
    {
        EntityWorld world = Service.Get<EntityWorld>();
        int[] team = GameTools.GetMyTeamMember();
        for (int slot = 0; slot < team.Length; slot++)
        {
            MemberObjectManager member = data.memberObjectList[slot];
            bool takesPart = team[slot] > 0 && data.enabledSlot[slot];
            member.SetActive(takesPart);
            if (takesPart)
                world.CreateEntityFromTemplate(MyZorbitTemplate.name, new MyZorbitTemplateArgs(team[slot], member));
        }
    }
}
