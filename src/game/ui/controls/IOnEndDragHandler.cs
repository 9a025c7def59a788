/// <summary>On a dragged object: it was let go over a target, or over none.</summary>
public interface IOnEndDragHandler
{
    void OnEndDragSucceeded(UIDragItem_Custom dragItem);

    void OnEndDragFailed(UIDragItem_Custom dragItem);
}
