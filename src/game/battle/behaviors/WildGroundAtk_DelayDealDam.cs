/// <summary>The last member's reprieve: a moment before the strike, in which the player is offered an item.</summary>
public sealed class WildGroundAtk_DelayDealDam : IZorbitBehavior
{
    private const float ReprieveSeconds = 0.25f;
    private const float SecondsBetweenOffers = 15;
    private const int OfferLayer = 1;

    private readonly Entity target;
    private readonly MoveComponent selfMoveComp;
    private readonly TransformComponent selfTrans;
    private float countdown = ReprieveSeconds;

    public WildGroundAtk_DelayDealDam(Entity self, Entity target)
    {
        this.target = target;
        selfMoveComp = self.GetComponent<MoveComponent>();
        selfTrans = self.GetComponent<TransformComponent>();
        // Runs once per reprieve, as the strike's countdown is only starting.
        OfferItemWhenDue();
    }

    public void Process(Entity entity, float deltaTime)
    {
        // A creature lifted off the ground loses its chance to strike and must land and reach a
        // member again.
        if (!selfTrans.IsOnGround)
        {
            entity.SetBehavior(new WildDefaultBehavior());
            return;
        }

        // Time runs on during a freeze, which only holds back the outcome: once 0.25 seconds have
        // passed, the strike comes on the first step after the thaw.
        countdown -= deltaTime;
        if (countdown > 0 || selfMoveComp.IsFreeze)
            return;

        // If the member no longer stands, the creature goes looking for another.
        entity.SetBehavior(
            target.IsStandingMember() ? new WildGroundAtk_DealDam(entity, target) : new WildGroundAtk_MoveTowardTarget(entity));
    }

    private static void OfferItemWhenDue()
    {
        if (Clock.Time - GameTools.lastTimeAutoUseItem <= SecondsBetweenOffers)
            return;

        // Noted before the items are counted, so finding none also starts the wait. After a check
        // at second 100, one at 115 is still too early and one at 115.1 goes ahead.
        GameTools.lastTimeAutoUseItem = Clock.Time;
        if (Enumerable.Range(0, UseItemBar.BattleItemCount).Any(item => GameTools.GetItemQuantity(item) > 0))
            Service.Get<SignalManager>().openUseItemPopupSignal.Dispatch(new UseItemPopupData(emergencyFlag: true, OfferLayer));
    }
}
