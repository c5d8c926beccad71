namespace Shelvio.Game.Shell.Voices;

/// <summary>The rough sound of a lower-case Latin, Cyrillic, Thai or Devanagari letter.</summary>
internal static class Letters
{
    public static Vowel? VowelOf(char letter) => letter switch
    {
        _ when "aàáâãäåăạảấầẩẫậắằẳẵặаяะัาำไใअआा".Contains(letter) => Vowel.A,
        _ when "eèéêëẹẻẽếềểễệеэเแएऐेै".Contains(letter) => Vowel.E,
        _ when "iyìíîïıİĩỉịýỳỷỹиыิีइईिी".Contains(letter) => Vowel.I,
        _ when "oòóôõöơọỏốồổỗộớờởỡợоёโอओऔोौ".Contains(letter) => Vowel.O,
        _ when "uùúûüưũụủứừửữựуюึืุูउऊुू".Contains(letter) => Vowel.U,
        _ => null,
    };

    public static Onset OnsetOf(char consonant) => consonant switch
    {
        _ when "mnñlrwvмнлрвйมนณงลรวยमनणलरवय".Contains(consonant) => Onset.Hum,
        _ when "szfhxßşçсзшщжчцфхสศษซฟฝหฮชฉसशषहफछ".Contains(consonant) => Onset.Hush,
        _ => Onset.Tap,
    };

    /// <summary>Beyond Latin and Cyrillic, a consonant that no vowel follows usually carries one of its own.</summary>
    public static bool ImpliesVowel(char consonant) => consonant is >= '\u0530' and not (>= '\u1E00' and <= '\u1EFF');

    public static bool EndsPhrase(char mark) => ".,;:!?…—।。、！？".Contains(mark);
}
