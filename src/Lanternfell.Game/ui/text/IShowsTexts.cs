namespace Lanternfell.Game;

/// <summary>Something that can be on screen while the language changes.</summary>
public interface IShowsTexts
{
    /// <summary>Fills its labels from the tables.</summary>
    void ShowTexts();
}
