namespace QZ;

/// <summary>One row of a list of integer lists on a template.</summary>
public class CustomArrays
{
    public int[] Array = [];

    public int this[int index] => Array[index];

    public void CustomArray(int index) => Array = new int[index];

    public void CustomArray() => CustomArray(4);
}
