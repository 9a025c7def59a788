/*
 * Holds observers without duplicates and calls them through one shared cursor. Remove and Clear
 * keep that cursor in step with the list, so an observer may unregister itself or others during a
 * call. With a single cursor, a Dispatch must not start another on the same list.
 */
namespace Orvel.Utils.Scheduling;

/// <summary>A clock's observers in the order they registered; they may come and go while they are being called.</summary>
internal sealed class ObserverList<T> where T : class
{
    private readonly List<T> observers = [];
    private readonly MutableIterator miter = new();

    public void Add(T? observer)
    {
        if (observer != null && !observers.Contains(observer))
            observers.Add(observer);
    }

    public void Remove(T? observer)
    {
        int index = observer == null ? -1 : observers.IndexOf(observer);
        if (index < 0)
            return;

        observers.RemoveAt(index);
        miter.OnRemove(index);
    }

    public T? Find(Predicate<T> match) => observers.Find(match);

    public void Clear()
    {
        observers.Clear();
        miter.Reset();
    }

    public void Dispatch<TTime>(TTime dt, Action<T, TTime> call)
    {
        // The count is taken at the start, so an observer added during the walk is first called in
        // the next one.
        for (miter.Init(observers); miter.Active(); miter.Next())
            call(observers[miter.Index], dt);
        miter.Reset();
    }
}
