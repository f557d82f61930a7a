namespace CinderMill.Game.Production;

/// <summary>The input pile of one lane. As a pile for show it stays full.</summary>
public abstract class LanePile(string lane) : RoomStartBase
{
    public override string Lane => lane;

    protected override bool Refills(int left) => true;
}

/// <summary>Table legs (zhuotui).</summary>
public sealed class RoomStartZT() : LanePile("zt");

/// <summary>Table tops (zhuomian).</summary>
public sealed class RoomStartZM() : LanePile("zm");

/// <summary>Barrel lids (tonggai).</summary>
public sealed class RoomStartTG() : LanePile("tg");

/// <summary>Barrel bodies (tongshen).</summary>
public sealed class RoomStartTS() : LanePile("ts");

/// <summary>Bed heads (chuangtou), which are used in pairs.</summary>
public sealed class RoomStartBaseCT() : LanePile("ct")
{
    protected override int AtLoad(int count) => count + (count & 1);

    protected override bool Refills(int left) => left == 1;
}

/// <summary>Bed frames (chuangshen).</summary>
public sealed class RoomStartBaseCS() : LanePile("cs")
{
    protected override bool Refills(int left) => left == 0;
}
