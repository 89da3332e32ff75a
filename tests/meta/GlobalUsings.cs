global using Corvane.FieldStrike.Formatters;
global using Corvane.FieldStrike.Meta.Configuration;
global using Corvane.FieldStrike.Meta.Configuration.Data;
global using Corvane.FieldStrike.Meta.Contracts;
global using Corvane.FieldStrike.Meta.Data;
global using Corvane.FieldStrike.Meta.Entities;
global using Corvane.FieldStrike.Meta.Entities.Chest;
global using Corvane.FieldStrike.Meta.Entities.Conditions;
