/*
 * Tests the entity world as a whole: system order, entity life cycle, groups, tags, aspects, and
 * registration by scanning. Tests queue changes on entities and call Update, which applies them,
 * runs the systems and returns their notes as one string. Walkers writes a word and an id for each
 * notification and a bare id for processing, so the string shows both what happened and in which
 * order.
 */
using Ostrel.Attributes;
using Ostrel.Exceptions;

namespace Zorbit.Tests;

public sealed class EntityWorldTests : WorldTest
{
    [Fact]
    public void LayersRunInTheOrderTheyWereFirstUsed()
    {
        foreach ((string name, int layer) in new[] { ("logic", 0), ("move", 4), ("skills", 2), ("late-move", 4) })
            Register(new EveryStep(_ => Notes.Add(name)), layer);
        World.SystemManager.SetSystem(new EveryStep(_ => Notes.Add("draw")), GameLoopType.Draw);

        // Layer 4 runs before layer 2 because it was used first; numbers do not sort. The draw
        // system stays silent in an update.
        Assert.Equal("logic move late-move skills", Update());
        // Asking for a type with several registered systems is an error, not a choice of the
        // first.
        Assert.Throws<InvalidOperationException>(World.SystemManager.GetSystem<EveryStep>);
    }

    [Fact]
    public void SystemsSeeChangesAtTheNextUpdateButLookupsSeeThemAtOnce()
    {
        Entity? walker = null;
        // The assignment creates the entity once, in the middle of the first update, ahead of
        // Walkers in the same layer.
        Register(new EveryStep(_ => walker ??= World.LoadEntityState(null, "w", [new Legs()])));
        Register(new Walkers(Notes));

        Assert.Equal("", Update());
        Assert.Equal([walker!], World.GroupManager.GetEntities("w"));
        // The word order matters: an entity is enabled, then added, and processed in that same
        // update.
        Assert.Equal("enabled0 added0 0", Update());

        walker!.IsEnabled = false;
        walker.Refresh();
        Assert.Equal("disabled0", Update());

        walker.RemoveComponent<Legs>();
        Assert.False(walker.HasComponent<Legs>());
        // It was disabled already, so only the removal is reported.
        Assert.Equal("removed0", Update());
    }

    [Fact]
    public void ADeletedEntityIsSkippedAtOnceAndEmptiedAtTheNextUpdate()
    {
        Entity victim = World.LoadEntityState(null, "w", [new Legs()]);
        victim.Tag = "t";
        // Registered first, so it deletes the entity after it was added but before Walkers could
        // process it.
        Register(new EveryStep(_ => World.TagManager.GetEntity("t")?.Delete()));
        Register(new Walkers(Notes));

        Assert.Equal("enabled0 added0", Update());
        // A repeated deletion is harmless. Tag and group are gone at once, but the components stay
        // until the next update so that systems can still read them on removal.
        victim.Delete();
        Assert.Equal((null, "", true), (victim.Tag, victim.Group, victim.HasComponent<Legs>()));
        Assert.Empty(World.GroupManager.GetEntities("w"));
        Assert.False(Tools.IsValidEntity(victim));

        Assert.Equal("disabled0 removed0", Update());
        Assert.False(victim.IsActive || victim.DeletingState || victim.HasComponent<Legs>());
        // Id 0 is reused once only; a double release would have handed it out twice.
        Assert.Equal([0, 1], [Create().Id, Create().Id]);
    }

    [Fact]
    public void AnEntityThatIsSwitchedOffAndDeletedInOneStepStillLeavesItsSystems()
    {
        Register(new Walkers(Notes));
        Entity walker = Create(new Legs());
        Update();

        walker.IsEnabled = false;
        walker.Delete();

        // Both changes fall into one update, and each notification still comes exactly once.
        Assert.Equal("disabled0 removed0", Update());
    }

    [Fact]
    public void ANewcomerTakesTheSlotThatWasFreedLast()
    {
        Walkers system = Register(new Walkers(Notes));
        Entity[] entities = [.. Enumerable.Range(0, 7).Select(_ => Create())];
        IEnumerable<int> OrderAfter(params int[] changes)
        {
            foreach (int change in changes)
            {
                // A positive number adds Legs to that entity and a negative one removes them, so
                // entity 0 cannot be used here.
                if (change > 0)
                    entities[change].AddComponent(new Legs());
                else
                    entities[-change].RemoveComponent<Legs>();
                // Updating after each change keeps the slots filling and emptying one at a time.
                Update();
            }

            return system.ActiveEntities.Select(entity => entity.Id);
        }

        // Removing 2 leaves a gap in the middle, which 4 fills.
        Assert.Equal([1, 4, 3], OrderAfter(1, 2, 3, -2, 4));
        // Slots 0 and 2 are freed in turn; 5 takes slot 2, and 6 later takes slot 0.
        Assert.Equal([4, 5], OrderAfter(-1, -3, 5));
        Assert.Equal([6, 4, 5], OrderAfter(6));
    }

    [Fact]
    public void RemovedEntitiesComeBackInTheOrderOfDeletionUpToTheRetention()
    {
        World.EntityManager.RemovedEntitiesRetention = 3;
        Entity[] old = [Create(), Create(), Create(), Create()];
        long oldUniqueId = old[1].UniqueId;
        World.Clear();

        // Of four deleted entities the last three are kept, so 0 is lost and the fourth request
        // needs the new id 4.
        Assert.Equal([1, 2, 3, 4], [Create().Id, Create().Id, Create().Id, Create().Id]);
        Assert.Same(old[1], World.GetEntity(1));
        // The object and its id are reused, but under a new unique id, so an old unique id finds
        // nothing.
        Assert.Null(World.EntityManager.GetEntityByUniqueId(oldUniqueId));
        Assert.All([-1, 0, 5], id => Assert.Null(World.GetEntity(id)));
    }

    [Fact]
    public void RejoiningAGroupMovesToItsEndAndATagHasOneHolder()
    {
        Entity[] entities = [Create(), Create(), Create()];
        foreach (int index in new[] { 0, 1, 2, 0 })
            entities[index].Group = "w";
        entities[0].Tag = "t";

        // Removing 0 from 0, 1, 2 moves 2 into its place, and 0 is then put at the end.
        Assert.Equal([2, 1, 0], World.GroupManager.GetEntities("w").Select(entity => entity.Id));
        Assert.Throws<ArgumentException>(() => entities[1].Tag = "t");
    }

    [Theory]
    [InlineData("all", "LW")]
    [InlineData("one", "L W LW")]
    [InlineData("exclude", "- L W")]
    [InlineData("empty", "")]
    public void AspectsChooseByComponentsEvenWithTheLastOfTheThirtyTwoBits(string kind, string chosen)
    {
        // Uses up 30 of the 32 bits. Legs and Wings get the last two in that order, so Wings holds
        // the sign bit, int.MinValue, and one more type is refused.
        for (int i = 0; i < 30; i++)
            _ = new ComponentType();
        Type[] both = [typeof(Legs), typeof(Wings)];
        Aspect aspect = kind switch
        {
            "all" => Aspect.All(both),
            "one" => Aspect.One(both),
            "exclude" => Aspect.Exclude(both),
            _ => Aspect.Empty(),
        };
        (Create().Tag, Create(new Legs()).Tag, Create(new Wings()).Tag) = ("-", "L", "W");
        Create(new Legs(), new Wings()).Tag = "LW";

        // Exclude rejects only an entity that has both types, which is why L and W pass; an empty
        // aspect matches nothing.
        Assert.Equal(chosen, string.Join(" ", World.EntityManager.GetEntities(aspect).Select(entity => entity.Tag)));
        Assert.Equal(int.MinValue, ComponentTypeManager.GetBit<Wings>());
        Assert.Throws<InvalidOperationException>(() => new ComponentType());
    }

    [Fact]
    public void ScanningRegistersMarkedSystemsAndTemplatesOnce()
    {
        World.InitializeAll([typeof(Flyers).Assembly]);
        // The second scan must add nothing: content is loaded once, and GetSystem would throw if
        // there were two.
        World.InitializeAll([typeof(Flyers).Assembly]);
        var wings = new Wings();
        World.CreateEntityFromTemplate("bird", wings);
        Update();

        Flyers flyers = World.SystemManager.GetSystem<Flyers>()!;
        Assert.Equal((1, wings), (flyers.Loads, flyers.Seen));
        var refusal = Assert.Throws<MissingEntityTemplateException>(() => World.CreateEntityFromTemplate("fish"));
        Assert.Equal("EntityTemplate for the tag fish was not registered.", refusal.Message);
    }

    private sealed class Walkers(List<string> notes) : EntityProcessingSystemWithTime(Aspect.All(typeof(Legs)), true)
    {
        public override void OnAdded(Entity entity) => notes.Add($"added{entity.Id}");

        public override void OnRemoved(Entity entity) => notes.Add($"removed{entity.Id}");

        public override void OnEnabled(Entity entity) => notes.Add($"enabled{entity.Id}");

        public override void OnDisabled(Entity entity) => notes.Add($"disabled{entity.Id}");

        public override void Process(Entity entity, float deltaTime) => notes.Add($"{entity.Id}");
    }

    [OstrelEntitySystem(Layer = 3)]
    private sealed class Flyers : EntityComponentProcessingSystem<Legs, Wings>
    {
        public int Loads;
        public Wings? Seen;

        public override void LoadContent() => Loads++;

        public override void Process(Entity entity, Legs legs, Wings wings) => Seen = wings;
    }

    [OstrelEntityTemplate("bird")]
    private sealed class Bird : IEntityTemplate
    {
        public Entity BuildEntity(Entity entity, EntityWorld entityWorld, params object[] args)
        {
            entity.AddComponent(new Legs());
            // The first template argument must be a Wings; creating a bird without it fails here.
            entity.AddComponent((Wings)args[0]);
            return entity;
        }
    }
}
