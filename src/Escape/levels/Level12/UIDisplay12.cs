namespace Escape;

/// <summary>
/// Level 12's slots and close-up: the axe chops the wood, the saw cuts a leg off the chair for the handle, the
/// board with its nails holds the metal block while the drill bores the hole, and the handle goes into the head.
/// </summary>
public sealed class UIDisplay12 : UIDisplayBase<L12>, IInteractable12
{
    public void Interact12(sceneManager12 CurrentScene) => OnTap(CurrentScene);
}
