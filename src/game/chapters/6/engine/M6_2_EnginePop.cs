namespace QZ;

/// <summary>The engine's close-up, which hums about every 3 s while it is open and the starting handle has turned it over.</summary>
public class M6_2_EnginePop : PopBase
{
    public bool LoopSound;
    public float waitTime = 3;

    public override void Open()
    {
        PutDown();
        base.Open();
    }

    public override void Close()
    {
        StopEffect2();
        LoopSound = false;
        base.Close();
    }

    public void PutDown()
    {
        if (!IsDo("SetQZ_M6_1_Item_4"))
            return;

        PlayEffect2("sound_603");
        LoopSound = true;
    }

    /// <summary>The engine catches: a cough, then the hum.</summary>
    public void EngineSound()
    {
        PlayEffect2("sound_602");
        DelayDo(0.5f, () =>
        {
            PlayEffect2("sound_603");
            LoopSound = true;
        });
    }

    protected override void OnFrame()
    {
        if (!LoopSound)
            return;

        // A countdown that lands on exactly 0 must still fire.
        if (waitTime > 0)
        {
            waitTime -= Clock.Delta;
        }
        else
        {
            waitTime = 3;
            PlayEffect2("sound_603");
        }
    }
}
