/*
 * Holds a small dictionary as JSON and hands it to the localization, which keeps the pairs of its
 * current language, so the language must be set first. On a change of language, GameLanguage calls
 * this after clearing the old strings and before loading the full dictionary.
 */
namespace Tumbleway.Game;

/// <summary>The few texts that the program carries itself, so that it can speak before, or without, its data.</summary>
public sealed class BuiltinDataComponent
{
    /// <summary>
    /// Each "Language" value must equal the name of a Language member, since the parser compares
    /// the two as text; a language missing here adds no pairs. No key may recur in the dictionary
    /// loaded afterwards, because a repeated key makes LoadDictionary throw. The {0} is filled when
    /// the text is shown: UIMgr puts the failed load's message into Builtin.CannotLoad.
    /// </summary>
    private const string DefaultDictionary = """
        { "Languages": [
          { "Language": "English", "keys": [
            { "key": "Debug.EnterLevel", "value": "Editor level" },
            { "key": "Debug.SetLevel", "value": "Set level" },
            { "key": "Debug.ClearData", "value": "Clear data" },
            { "key": "Builtin.CannotStart", "value": "The game cannot start: one of its files is missing or damaged.\n{0}" },
            { "key": "Builtin.CannotLoad", "value": "Could not load {0}" } ] },
          { "Language": "German", "keys": [
            { "key": "Debug.EnterLevel", "value": "Editor-Level" },
            { "key": "Debug.SetLevel", "value": "Level setzen" },
            { "key": "Debug.ClearData", "value": "Daten löschen" },
            { "key": "Builtin.CannotStart", "value": "Das Spiel kann nicht starten: Eine Datei fehlt oder ist defekt.\n{0}" },
            { "key": "Builtin.CannotLoad", "value": "Fehler beim Laden von {0}" } ] },
          { "Language": "Russian", "keys": [
            { "key": "Debug.EnterLevel", "value": "Из редактора" },
            { "key": "Debug.SetLevel", "value": "Задать уровень" },
            { "key": "Debug.ClearData", "value": "Стереть данные" },
            { "key": "Builtin.CannotStart", "value": "Не удалось запустить игру: файл отсутствует или повреждён.\n{0}" },
            { "key": "Builtin.CannotLoad", "value": "Не удалось загрузить {0}" } ] },
          { "Language": "Spanish", "keys": [
            { "key": "Debug.EnterLevel", "value": "Nivel del editor" },
            { "key": "Debug.SetLevel", "value": "Fijar nivel" },
            { "key": "Debug.ClearData", "value": "Borrar datos" },
            { "key": "Builtin.CannotStart", "value": "No se puede iniciar el juego: falta un archivo o está dañado.\n{0}" },
            { "key": "Builtin.CannotLoad", "value": "No se pudo cargar {0}" } ] }
        ] }
        """;

    public void InitDefaultDictionary() => GameEntry.Localization.ParseData(DefaultDictionary);
}
