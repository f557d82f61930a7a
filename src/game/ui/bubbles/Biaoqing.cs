namespace CinderMill.Game.Ui;

/// <summary>The workers' expressions, by the id of their table row.</summary>
public enum Biaoqing
{
    /// <summary>Laughing.</summary>
    daxiao = 1,

    /// <summary>Happy.</summary>
    kaixin,

    /// <summary>Thumbs up.</summary>
    dianzan,

    /// <summary>A kiss.</summary>
    qinqin,

    /// <summary>Cross.</summary>
    shengqi,

    /// <summary>Fuming.</summary>
    huoda,

    /// <summary>Scornful.</summary>
    biyi,

    /// <summary>Tearful.</summary>
    liulei,

    /// <summary>Wailing.</summary>
    daku,

    /// <summary>Dizzy.</summary>
    xuanyun,

    /// <summary>Surprised.</summary>
    jingya,

    /// <summary>Smitten.</summary>
    xindong,

    /// <summary>Undecided.</summary>
    xuanze,

    /// <summary>Furious.</summary>
    shifennu,

    /// <summary>Overjoyed.</summary>
    shikaixin,

    /// <summary>Beaten.</summary>
    beida,

    /// <summary>Daydreaming.</summary>
    xiaxiang,

    /// <summary>Hungry.</summary>
    el,

    /// <summary>Sick.</summary>
    tule,

    /// <summary>Sleepy.</summary>
    kunle,

    /// <summary>Knocked out.</summary>
    guale,

    /// <summary>Rolling in money.</summary>
    tuqian,

    /// <summary>Fighting.</summary>
    dajia,
}
