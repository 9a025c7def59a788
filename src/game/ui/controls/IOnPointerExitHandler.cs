/// <summary>On a target: the dragged item has left it.</summary>
public interface IOnPointerExitHandler
{
    void OnPointerExit(UIDragItem_Custom dragItem);
}
