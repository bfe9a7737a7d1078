/*
 * DOColor inserts the tweens of the images, inactive ones included, at time 0 of one sequence, so
 * a caller can wait for them together.
 */
namespace QZ;

/// <summary>Tints all the images below its node together.</summary>
public class ColorGroup : Component
{
    public Color m_Color;
    public bool m_IncludeSelf;
    public List<Image> m_ExcludeChildImages = [];

    public Sequence DOColor(Color endValue, float duration)
    {
        var sequence = new Sequence();
        foreach (var image in Node.GetAllInTree<Image>(includeInactive: true).Except(m_ExcludeChildImages))
        {
            // The node's own image joins in only with m_IncludeSelf.
            if (m_IncludeSelf || image.Node != Node)
                sequence.Insert(0, image.TweenColor(endValue, duration));
        }

        return sequence;
    }
}
