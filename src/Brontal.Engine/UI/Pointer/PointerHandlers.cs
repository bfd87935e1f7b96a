namespace Brontal.Engine;

/// <summary>Hears a press on its node or below it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent eventData);
}

/// <summary>Hears the release of a press that began on it, wherever that happens.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent eventData);
}

/// <summary>Hears a pressed pointer arrive, also just before the press itself.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent eventData);
}

/// <summary>Hears a pressed pointer leave, also just after its release.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent eventData);
}

/// <summary>Hears a press and a release on it with no drag between them.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent eventData);
}

/// <summary>Hears a drag begin. Its node needs an <see cref="IDragHandler"/> too.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent eventData);
}

/// <summary>Takes drags, and hears of them once in each tick in which the pointer moved.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent eventData);
}

/// <summary>Hears a drag end. Its node needs an <see cref="IDragHandler"/> too.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent eventData);
}

/// <summary>Hears the mouse wheel.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent eventData);
}
