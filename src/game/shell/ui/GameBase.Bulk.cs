/*
 * Applies one change to each element of a sequence, through a shared loop that logs nulls and
 * passes the rest to the extension methods for images and labels. The fading forms start their
 * tweens in the same pass and return nothing, so a caller has no tween to wait on.
 */
namespace QZ;

// Changes to many elements at once. A missing element is reported and the others are still handled.
public partial class GameBase
{
    /// <param name="isNowSet">At once instead of in a fade.</param>
    public void HideImages(IEnumerable<Image?> images, bool isNowSet = false) =>
        Each(images, "HideImages Image is NULL--->", isNowSet ? image => image.InVisiable() : image => image.Hide());

    /// <inheritdoc cref="HideImages"/>
    public void ShowImages(IEnumerable<Image?> images, bool isNowSet = false) =>
        Each(images, "ShowImages Image is NULL--->", isNowSet ? image => image.Visiable() : image => image.Show());

    /// <summary>
    /// Sets each image's own alpha to 0 but a group on its node to 1, whereas a fading HideImages
    /// lowers the group itself.
    /// </summary>
    public void InVisiable(IEnumerable<Image?> images) => Each(images, "InVisiable Image is NULL--->", image => image.InVisiable());

    public void Visiable(IEnumerable<Image?> images) => Each(images, "Visiable Image is NULL--->", image => image.Visiable());

    /// <inheritdoc cref="HideImages"/>
    public void HideText(IEnumerable<Label?> texts, bool isNowSet = false) =>
        Each(texts, "HideTexts Text is NULL--->", isNowSet ? text => text.InVisiable() : text => text.Hide());

    /// <inheritdoc cref="HideImages"/>
    public void ShowText(IEnumerable<Label?> texts, bool isNowSet = false) =>
        Each(texts, "ShowTexts Text is NULL--->", isNowSet ? text => text.Visiable() : text => text.Show());

    public void InVisiable(IEnumerable<Label?> texts) => Each(texts, "InVisiable Text is NULL--->", text => text.InVisiable());

    public void Visiable(IEnumerable<Label?> texts) => Each(texts, "Visiable Text is NULL--->", text => text.Visiable());

    /// <summary>
    /// Sets Hittable alone; hiding or showing through the methods above leaves it as it was.
    /// </summary>
    public void RayCastImages(IEnumerable<Image?> images, bool flag) =>
        Each(images, "RayCastImages Image is NULL--->", image => image.Hittable = flag, " --->Type :" + flag);

    public void ActiveObject(IEnumerable<Node?> gos, bool flag) =>
        Each(gos, "ActiveObject is NULL --->", node => node.Active = flag, "  --->Type :" + flag);

    /// <summary>
    /// Entity is the constraint because images, labels and nodes all pass through here. The log
    /// names this object's own node, since a null element has no name to give.
    /// </summary>
    private void Each<T>(IEnumerable<T?> elements, string complaint, Action<T> change, string detail = "") where T : Entity
    {
        foreach (var element in elements)
        {
            if (element is null)
                Log.e(complaint + Node.Name + detail);
            else
                change(element);
        }
    }
}
