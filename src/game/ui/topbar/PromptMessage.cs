namespace CinderMill.Game.Ui;

/// <summary>The side prompts of the main screen.</summary>
public enum PromptMessage
{
    Science,

    /// <summary>Buy logs.</summary>
    Purchase,
    GetWorker,

    /// <summary>A piece of equipment can be afforded.</summary>
    GetProduct,
    GetPart,

    /// <summary>The countdowns of the running log purchases.</summary>
    PurTime,
    Speed,

    /// <summary>Collect the takings of every warehouse.</summary>
    GetMoney,
    Investor,
    AddNewWorker,
}
