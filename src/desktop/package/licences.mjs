// Writes the licence of each package that a published game ships into its folder licences/.
// node licences.mjs PUBLISHED-FOLDER NUGET-PACKAGES-FOLDER
import { existsSync, mkdirSync, readdirSync, readFileSync, writeFileSync } from "node:fs";
import { join } from "node:path";

const [published, packages] = process.argv.slice(2);
const texts = join(import.meta.dirname, "licence-texts");
/**
 * Matches LICENSE, Licence.txt and THIRD-PARTY-NOTICES.TXT, but not licenses.md: after the word
 * comes the end, a dot, an underscore or a hyphen.
 */
const notices = /^(licen[cs]e|notice|third-party-notices|copying)([._-].*)?$/i;

const depsFile = readdirSync(published).find((name) => name.endsWith(".deps.json"));
const libraries = JSON.parse(readFileSync(join(published, depsFile), "utf8")).libraries;
const folder = join(published, "licences");
mkdirSync(folder, { recursive: true });

for (const [key, library] of Object.entries(libraries)) {
  // Other types, such as the game's own projects, need no notice here.
  if (library.type !== "package" && library.type !== "runtimepack") continue;

  const [id, version] = key.replace(/^runtimepack\./, "").split("/");
  // The packages folder has its ids in lower case, while the output file keeps the id as written.
  const root = join(packages, id.toLowerCase(), version);
  const nuspec = readFileSync(join(root, `${id.toLowerCase()}.nuspec`), "utf8");
  // Gives undefined for an element that is absent, and the heading then leaves its line out.
  const field = (name) => nuspec.match(new RegExp(`<${name}(?: [^>]*)?>([^<]*)</${name}>`))?.[1].trim();
  const expression = nuspec.match(/<license type="expression">([^<]*)<\/license>/)?.[1];
  const files = readdirSync(root).filter((name) => notices.test(name));
  // Stops the whole run, so that no package goes without a licence unnoticed.
  if (files.length === 0 && !expression) throw new Error(`${id} ${version} names no licence.`);

  const parts = files.map((name) => readFileSync(join(root, name), "utf8"));
  // The expression's texts stand in only where the package brings no file. "MIT OR Apache-2.0"
  // adds both texts, as "AND" would.
  if (files.length === 0)
    for (const licence of expression.split(/ (?:AND|OR) /)) {
      const text = join(texts, `${licence}.txt`);
      if (!existsSync(text)) throw new Error(`${id} ${version} is under ${licence}, whose text is not in ${texts}.`);
      parts.push(readFileSync(text, "utf8"));
    }

  const heading = [
    `${id} ${version}`,
    expression && `Licence: ${expression}`,
    field("copyright") && `Copyright: ${field("copyright")}`,
    field("projectUrl") && `Project: ${field("projectUrl")}`,
  ].filter(Boolean);
  writeFileSync(join(folder, `${id}.txt`), [heading.join("\n"), ...parts].join("\n\n").replace(/\r\n/g, "\n"));
}
