global using Corvane.FieldStrike.Meta.Configuration;
global using Corvane.FieldStrike.Meta.Configuration.Data;
global using Corvane.FieldStrike.Meta.Contracts;
global using MetaUtils = Corvane.FieldStrike.Meta.Common.Meta.Utils.Utils;
