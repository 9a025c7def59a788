/// <summary>Carries game events between parts that do not know one another, calling the newest subscriber first.</summary>
public sealed class GameEventCenter
{
    private const int EventsPerFamily = 1000;

    private readonly Dictionary<int, Type> eventTypeToSubcriberType = new()
    {
        [0] = typeof(UISubscriberData),
        [1] = typeof(ChangeTabViewSubscirberData),
        [2] = typeof(DealDamSubscriberData),
        [3] = typeof(SceneTabFocusSubscriberData),
        [4] = typeof(PurchaseSubscriberData),
    };

    private readonly List<GameEventType> gameEventList = [];
    private readonly Dictionary<GameEventType, List<Subscription>> subscriptions = [];
    private long nextSerial;

    public delegate void UISubscribeMethod();

    public delegate void ChangeTabViewMethod(ChangeTabViewData data);

    public delegate void DealDamEventMethod(DamageInfo data);

    public delegate void SceneTabFocusMethod(SceneTabFocusData data);

    public delegate void PurchaseSubscribeMethod(PurchaseData data);

    public void Initialization()
    {
        Service.Set(this);
        foreach (GameEventType gameEvent in Enum.GetValues<GameEventType>())
        {
            gameEventList.Add(gameEvent);
            subscriptions.Add(gameEvent, []);
        }
    }

    /// <summary>Adds a record to an event; one that is not of the kind of the event's family is ignored.</summary>
    public void Subscribe(GameEventType gameEvent, ISubscriberData data)
    {
        if (data.GetType() == eventTypeToSubcriberType[(int)gameEvent / EventsPerFamily])
            subscriptions[gameEvent].Add(new Subscription(nextSerial++, data));
    }

    /// <summary>The pair of records of whoever must know whether a popup is open.</summary>
    public void SubscribeToPopups(int subscriberId, UISubscribeMethod onOpened, UISubscribeMethod onClosed)
    {
        Subscribe(GameEventType.OpenPopup, new UISubscriberData(subscriberId, onOpened));
        Subscribe(GameEventType.ClosePopup, new UISubscriberData(subscriberId, onClosed));
    }

    /// <summary>Calls the event's records, which may subscribe, unsubscribe and trigger while they are called.</summary>
    public void Trigger(GameEventType gameEvent, object? gameEventData = null)
    {
        List<Subscription> records = subscriptions[gameEvent];

        // Removals move records towards the front, so an index may meet a record that is new or was called already.
        // Serials tell: only a record older than the last one called is still due.
        long lastCalled = nextSerial;
        for (int i = records.Count - 1; i >= 0; i = Math.Min(i, records.Count) - 1)
        {
            Subscription record = records[i];
            if (record.Serial >= lastCalled)
                continue;

            lastCalled = record.Serial;
            record.Data.OnEventTrigger(gameEventData);
        }
    }

    public void Unsubscribe(int subscriberId, GameEventType gameEvent)
    {
        List<Subscription> records = subscriptions[gameEvent];
        for (int i = records.Count - 1; i >= 0; i--)
        {
            if (records[i].Data.subscriberId == subscriberId)
                records.RemoveAt(i);
        }
    }

    public void Unsubscribe(int subscriberId)
    {
        for (int i = gameEventList.Count - 1; i >= 0; i--)
            Unsubscribe(subscriberId, gameEventList[i]);
    }

    public void UnsubscribeAll()
    {
        foreach (List<Subscription> records in subscriptions.Values)
            records.Clear();
    }

    private readonly record struct Subscription(long Serial, ISubscriberData Data);
}
