namespace HueGarden.Game.Catalogue.Varo;

/// <summary>One item of a list of pictures.</summary>
public sealed class Data
{
    public required PicCatalogueEntry PCE { get; init; }
}
