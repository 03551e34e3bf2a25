/*
 * Counts the saved works by listing their folder afresh at each call, so a missing or unreadable
 * folder shows as 0.
 */
using System.Globalization;

namespace HueGarden.Game.Catalogue;

/// <summary>Shows how many works the gallery holds.</summary>
public sealed class UserPieceQuantitySetter : SceneSingleton<UserPieceQuantitySetter>
{
    public Label? qText { get; init; }

    public int GetNumberOfUserFiles() => SavedWorks.List(Files).Count;

    public void StartNow() => qText?.Text = GetNumberOfUserFiles().ToString(CultureInfo.InvariantCulture);

    protected override void OnStart() => StartNow();
}
