namespace GostopApp.Foundation.Configuration;

/// <summary>A group of project settings that can say whether it is filled in. A check logs the gap that fails it.</summary>
public abstract class CheckValidBase
{
    public virtual bool CheckValidString(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            return true;

        Debug.LogCrit($"Name : {GetType().Name}, Data : {text} is Null or Empty");
        return false;
    }

    public virtual bool CheckValidLong(long value)
    {
        if (value != 0)
            return true;

        Debug.LogCrit($"{GetType().Name} {value} is 0");
        return false;
    }

    public virtual bool CheckValid() => true;

    /// <summary>Checks the texts in order and stops at the first gap.</summary>
    protected bool CheckValidStrings(params string?[] texts) => texts.All(CheckValidString);
}
