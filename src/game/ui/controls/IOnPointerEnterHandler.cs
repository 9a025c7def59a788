/// <summary>On a target: an item has been dragged over it.</summary>
public interface IOnPointerEnterHandler
{
    void OnPointerEnter(UIDragItem_Custom dragItem);
}
