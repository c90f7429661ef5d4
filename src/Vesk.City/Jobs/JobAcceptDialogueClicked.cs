namespace Vesk.City.Jobs;

/// <summary>The accept button was pressed; without a job when the dialogue showed none.</summary>
public sealed class JobAcceptDialogueClicked : GameState
{
    public Job? job;
}
