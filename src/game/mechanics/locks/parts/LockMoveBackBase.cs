namespace QZ;

/// <summary>Parts that go back and forth between 0 and the maximum inclusive. A turn made by one part turns them all.</summary>
public class LockMoveBackBase : LockMoveBase
{
    public int UpOrDown = 1;

    protected override void Step(int index)
    {
        if (m_MyKey[index] == (UpOrDown > 0 ? m_MaxKey : 0))
            UpOrDown = -UpOrDown;
        m_MyKey[index] += UpOrDown;
    }
}
