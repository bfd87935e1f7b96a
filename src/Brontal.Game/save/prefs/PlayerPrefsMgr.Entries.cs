/*
 * Wraps single entries of PlayerPrefsEncrypt in typed objects. PrefData reads its entry on
 * construction and then works on the copy in memory, which reaches the store through flush or
 * Store; its subclasses supply the matching pair of read and write methods. PrefDataBoolID holds
 * no copy and builds a key for each id.
 */
namespace Brontal;

public sealed partial class PlayerPrefsMgr
{
    /// <summary>A preference that is read once, changed in memory, and stored when it is flushed.</summary>
    public abstract class PrefDataBase(string name)
    {
        public string name { get; } = $"PlayerPrefsMgr_{name}";

        public bool HasKey => PlayerPrefsEncrypt.HasKey(name);

        public void flush() => OnFlush();

        /// <summary>The value in memory stays.</summary>
        public void Delete() => PlayerPrefsEncrypt.DeleteKey(name);

        protected abstract void OnFlush();
    }

    public abstract class PrefData<T> : PrefDataBase
    {
        private readonly Action<string, T> write;

        /// <summary>
        /// The base constructor runs first, so this.name already has the prefix. The bare parameter
        /// would read a different key from the one OnFlush writes.
        /// </summary>
        protected PrefData(string name, T defaultvalue, Func<string, T, T> read, Action<string, T> write)
            : base(name) => (value, this.write) = (read(this.name, defaultvalue), write);

        /// <summary>
        /// Setting this changes memory only; without a later flush the change is lost on exit.
        /// </summary>
        public T value { get; set; }

        /// <summary>Sets the value and flushes it.</summary>
        public void Store(T newValue)
        {
            value = newValue;
            flush();
        }

        protected override void OnFlush() => write(name, value);
    }

    /// <summary>
    /// Not sealed, because PrefDataDayInt derives from it.
    /// </summary>
    public class PrefDataInt(string name, int defaultvalue)
        : PrefData<int>(name, defaultvalue, PlayerPrefsEncrypt.GetInt, PlayerPrefsEncrypt.SetInt);

    public sealed class PrefDataUInt(string name, uint defaultvalue)
        : PrefData<uint>(name, defaultvalue, PlayerPrefsEncrypt.GetUInt, PlayerPrefsEncrypt.SetUInt);

    public sealed class PrefDataLong(string name, long defaultvalue)
        : PrefData<long>(name, defaultvalue, PlayerPrefsEncrypt.GetLong, PlayerPrefsEncrypt.SetLong);

    public sealed class PrefDataString(string name, string defaultvalue)
        : PrefData<string>(name, defaultvalue, PlayerPrefsEncrypt.GetString, PlayerPrefsEncrypt.SetString);

    public sealed class PrefDataBool(string name, bool defaultvalue)
        : PrefData<bool>(name, defaultvalue, PlayerPrefsEncrypt.GetBool, PlayerPrefsEncrypt.SetBool)
    {
        public void change_value() => Store(!value);
    }

    /// <summary>A flag for each id, read from and written to the store at once.</summary>
    public sealed class PrefDataBoolID(string name, bool defaultvalue) : PrefDataBase(name)
    {
        public bool get_value(int id) => PlayerPrefsEncrypt.GetBool(KeyOf(id), defaultvalue);

        public void set_value(int id, bool t) => PlayerPrefsEncrypt.SetBool(KeyOf(id), t);

        /// <summary>
        /// Nothing to write, since set_value has already stored each flag.
        /// </summary>
        protected override void OnFlush() { }

        /// <summary>
        /// Here name is the inherited property, prefix included: id 5 of "character_gets" gives
        /// "PlayerPrefsMgr_character_gets_5".
        /// </summary>
        private string KeyOf(int id) => $"{name}_{id}";
    }
}
