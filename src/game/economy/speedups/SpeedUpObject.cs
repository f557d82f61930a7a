/*
 * Runs the tap counter of one room's desk and mirrors its speed record. ClickSpeedUpObj lights
 * lamps until the list is full, then asks SpeedDataModel for a speed-up; its CC_Speed_Change
 * message comes back to ShowRecord, which shows all lamps while the room is sped up and none
 * afterwards. Init must run first, since it supplies the record.
 */
using CinderMill.Game.Ui;

namespace CinderMill.Game.Economy;

/// <summary>A room's speed-up desk: each tap lights a lamp, and the last lamp speeds the room up.</summary>
public sealed class SpeedUpObject : BehaviourBase
{
    /// <summary>Plays while it is idle (daiji).</summary>
    public Particles daijiPs = null!;
    public Particles clickPS = null!;

    /// <summary>Plays during a speed-up (jiasu).</summary>
    public Particles JiaSuPs = null!;

    /// <summary>The lamps.</summary>
    public List<Node> list = [];

    private SpeedData mSpeedData = null!;

    public int ClickIndex { get; private set; }

    public void Init(int roomId)
    {
        mSpeedData = SpeedDataModel.Of(roomId);
        ShowRecord();
        RegistMessage(LocalMessageType.CC_Speed_Change, message =>
        {
            // The message goes out for other rooms too, so their records are ignored.
            if (message.obj == mSpeedData)
            {
                ShowRecord();
            }
        });
    }

    public void ClickSpeedUpObj()
    {
        clickPS.Play();
        if (mSpeedData.IsAccelerate)
        {
            return;
        }

        // With three lamps, two taps light two; the third makes ClickIndex 3 and starts the 30
        // seconds.
        ShowChild(ClickIndex + 1);
        if (ClickIndex == list.Count)
        {
            DataModelManager.Model<SpeedDataModel>().AddRoomSpeed(mSpeedData.RoomId, (int)SpeedData.SpeedUpTime);
        }
    }

    private void ShowRecord()
    {
        if (mSpeedData.IsAccelerate && Node.ActiveInTree)
        {
            ContentManager.Instance.ShowTips(Node, IconType.CountDown, mSpeedData.Time - ServerTime.Now, 0);
        }

        ShowChild(mSpeedData.IsAccelerate ? list.Count : 0);
    }

    private void ShowChild(int count)
    {
        list.ShowFirst(ClickIndex = count);
        Switch(daijiPs, count == 0);
        Switch(JiaSuPs, count == list.Count);

        static void Switch(Particles effect, bool isOn) => (isOn ? (Action)effect.Play : effect.Stop)();
    }
}
