namespace Tarvo.Ravex;

/// <summary>The five pointer handlers together.</summary>
public interface RavexEventSystemsInterface : IPointerEnter, IPointerDown, IPointerClick, IPointerUp, IPointerExit;
