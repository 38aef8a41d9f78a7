namespace brinkwell.VNT;

/// <summary>Keeps a pair of hands in the colour that the player has won, if they hold the sword in play.</summary>
public sealed class HandColor : Component
{
    protected override void OnFirstFrame()
    {
        if (FindInParents<SwordBehaviour>() is null)
        {
            Destroy();
            return;
        }

        ComputeMaterial();
        Library.Instance.OnHandColorChanged += ComputeMaterial;
    }

    protected override void OnDestroyed() => Library.Instance?.OnHandColorChanged -= ComputeMaterial;

    private void ComputeMaterial() =>
        Get<MeshRenderer>().Material = Library.Instance.HandMaterial[Data.Instance.HandMaterialIndex];
}
