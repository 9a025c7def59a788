/// <summary>On a target: an item was let go over it.</summary>
public interface IOnDropHandler
{
    void OnDrop(UIDragItem_Custom dragItem);
}
