using System.Diagnostics.CodeAnalysis;

namespace RUI;

/// <summary>
/// What the screen stack tells a screen. A class that has a method named OnUIShowArgs also gets that called, after
/// <see cref="OnUIShow"/>, with the arguments as its typed parameters.
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public interface IUIStackBehaviour
{
    void OnUIShow(object[] args);

    void OnUIClose();

    /// <param name="cover">True when a new page is about to hide the screen; false when it stays under an overlay.</param>
    void OnUIPause(bool cover);

    /// <param name="fromCover">True when the screen has just been shown again; false when an overlay on it has closed.</param>
    void OnUIResume(bool fromCover);
}
