/*
 * Holds the names that World.LoadScene is given to choose the next scene.
 */
namespace HueGarden.Game;

public static class SceneNames
{
    public const string Boot = "boot";
    public const string Tutorial = "tutorial";
    public const string Menu = "mainmenu";
    public const string Painting = "blobtest";
}
