namespace Escape;

/// <summary>
/// Level 10's slots and close-up: the cloth wetted from the full bucket, the arrow taken from the quiver and wrapped
/// in the wet cloth, the stone split with the chisel and the hammer into flints, the flints struck to light the
/// arrow, and the bow loaded with the burning arrow.
/// </summary>
public sealed class UIDisplay10 : UIDisplayBase<L10>, IInteractable10
{
    public void Interact10(sceneManager10 CurrentScene) => OnTap(CurrentScene);
}
