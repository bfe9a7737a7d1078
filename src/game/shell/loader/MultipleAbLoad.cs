/*
 * Requests each non-empty name separately and counts completions until they match the number of
 * names; failed bundles count too, and a name given twice counts twice.
 */
namespace VanTorq.Asset;

/// <summary>Loads several bundles and reports once. Those already loaded complete within the call.</summary>
public class MultipleAbLoad(List<string>? abNames, bool isShowLoad, Action? onComplete, Action? onFiald)
{
    private int loadCout;

    public void Load()
    {
        var names = abNames?.FindAll(name => !string.IsNullOrEmpty(name)) ?? [];
        if (names.Count == 0)
            onComplete?.Invoke();

        // The exchange clears the callback as it is taken, so several failures report once.
        foreach (var name in names)
            Asset.LoadABAsync(name, isShowLoad, OneCompleted, () => Interlocked.Exchange(ref onFiald, null)?.Invoke());

        void OneCompleted()
        {
            if (++loadCout == names.Count)
                onComplete?.Invoke();
        }
    }
}
