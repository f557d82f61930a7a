namespace CinderMill.Game.Workers;

/// <summary>The digger, which bores the hole for a sapling.</summary>
public class Afforestationwakengcar : AfforestationCar;

/// <summary>The planter.</summary>
public class Afforestationzaishucar : AfforestationCar;

/// <summary>The trimming car.</summary>
public class AffJIanshuCar : AfforestationCar
{
    protected override float ArrivalDistance => 0.3f;
}
