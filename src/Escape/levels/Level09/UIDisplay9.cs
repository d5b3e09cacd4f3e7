namespace Escape;

/// <summary>Level 9's slots and close-up: the slingshot drawn and loaded with the stone, the floor tile washed clean.</summary>
public sealed class UIDisplay9 : UIDisplayBase<L9>, IInteractable9
{
    public void Interact9(sceneManager9 CurrentScene) => OnTap(CurrentScene);

    /// <summary>The bucket's water is spent on the stone floor (the paper, soaked, goes too): it is no longer selected.</summary>
    private static void BucketEmptied() => itemState["igardel2"] = false;
}
