[assembly: JsonRecords("Corvane.FieldStrike.Meta.Contracts", "Corvane.FieldStrike.Meta.Data")]
