/// <summary>On a dragged object: the pointer has left the dead zone.</summary>
public interface IOnBeginDragHandler
{
    void OnBeginDrag(UIDragItem_Custom dragItem);
}
