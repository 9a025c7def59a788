/// <summary>On a dragged object: called in every frame of the drag.</summary>
public interface IOnDragHandler
{
    void OnDrag(UIDragItem_Custom dragItem);
}
