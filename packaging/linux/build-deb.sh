#!/usr/bin/env bash
# packaging/linux/build-deb.sh OUTDIR: makes the Debian package OUTDIR/hexpop_VERSION_amd64.deb from the
# self-contained linux-x64 build, which it publishes first as the README's Install section does.
#
# It installs the game under /usr/lib/hexpop, started as /usr/games/hexpop, with the desktop entry, the
# icon in the theme's sizes and the AppStream description in the system's places. VERSION is the game's
# own (`hexpop --version`, from Directory.Build.props). Needs the .NET SDK, dpkg-dev (dpkg-deb,
# dpkg-shlibdeps) and binutils (strip); no network and no fakeroot (the files are owned by root inside
# the package whoever builds it). It runs the published game once, to draw the icons.
set -euo pipefail

if [ $# -ne 1 ] || [ "${1:0:1}" = "-" ]; then
  echo "usage: packaging/linux/build-deb.sh OUTDIR" >&2
  exit 2
fi
fail() { echo "build-deb.sh: $*" >&2; exit 1; }
for tool in dotnet dpkg-deb dpkg-shlibdeps strip gzip; do
  command -v "$tool" >/dev/null 2>&1 || fail "$tool is missing (apt-get install dpkg-dev binutils; dotnet is the .NET 10 SDK)"
done
[ "$(dpkg --print-architecture)" = amd64 ] || fail "the package is made on an amd64 machine (it runs the linux-x64 build to draw the icons)"

here=$(cd "$(dirname "$0")" && pwd)
repo=$(cd "$here/../.." && pwd)
mkdir -p "$1"
out=$(cd "$1" && pwd)

stage=$(mktemp -d)
trap 'rm -rf "$stage"' EXIT
# Laid out as Debian's tools expect a package being made: debian/control beside debian/hexpop/.
root=$stage/debian/hexpop
lib=$root/usr/lib/hexpop
doc=$root/usr/share/doc/hexpop

# The published build, made as the README's Install section makes it, into a folder of its own (so no
# file left in publish/linux-x64 by an older build comes along).
dotnet publish "$repo/src/Hexpop.Desktop" -r linux-x64 --nologo -v quiet -o "$lib"
# Stripped as Debian strips what it ships: raylib's library comes with its symbol tables, and every
# native file with the compiler's notes. Before the game first runs: strip rewrites the files in place,
# which the system refuses for a program still being run.
for elf in "$lib"/*.so; do strip --strip-unneeded --remove-section=.comment --remove-section=.note "$elf"; done
strip --remove-section=.comment --remove-section=.note "$lib/hexpop" "$lib/createdump"

# The game's version, made fit for Debian: a pre-release suffix sorts before its release (1.1.0~beta).
version=$(env -u DOTNET_ROOT "$lib/hexpop" --version | awk '{ print $2 }')
version=${version//-/\~}
[[ "$version" =~ ^[0-9][A-Za-z0-9.+~]*$ ]] || fail "'$version' (from hexpop --version) is no package version"
changelog_version=$(sed -nE '1s/^hexpop \(([^)]*)\).*/\1/p' "$here/deb/changelog")
[ "$changelog_version" = "$version" ] ||
  fail "the game is $version but packaging/linux/deb/changelog starts with ${changelog_version:-no entry}: add an entry for it"
# Every file of the package gets the time of the newest changelog entry: the same sources make the same package.
export SOURCE_DATE_EPOCH=${SOURCE_DATE_EPOCH:-$(date -d "$(sed -nE '0,/^ -- /s/^ -- .*>  (.*)$/\1/p' "$here/deb/changelog")" +%s)}

install -d "$root/DEBIAN" "$root/usr/games" "$root/usr/share/applications" "$root/usr/share/metainfo" "$doc" \
  "$root/usr/share/man/man6" "$root/usr/share/lintian/overrides"

# The icons, drawn by the game itself in the sizes its per-user install writes.
XDG_DATA_HOME=$stage/drawn env -u DOTNET_ROOT "$lib/hexpop" install-desktop-entry >/dev/null
cp -R "$stage/drawn/icons" "$root/usr/share/"

ln -s ../lib/hexpop/hexpop "$root/usr/games/hexpop"

# The menu entry starts the installed game; the description is the one the game packs.
sed 's|^Exec=.*|Exec=/usr/games/hexpop|' "$here/org.hexpop.Hexpop.desktop" > "$root/usr/share/applications/org.hexpop.Hexpop.desktop"
cp "$here/org.hexpop.Hexpop.metainfo.xml" "$root/usr/share/metainfo/"
cp "$here/deb/copyright" "$doc/copyright"
gzip -9n < "$here/deb/changelog" > "$doc/changelog.gz"
# The notices of the parts the .NET runtime brings in, from the runtime pack the build was made with.
runtime_pack=$(grep -oE '"runtimepack\.Microsoft\.NETCore\.App\.Runtime\.linux-x64/[^"]+"' "$lib/hexpop.deps.json" | head -n 1 | tr -d '"')
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')
notices=$packages/$(tr 'A-Z' 'a-z' <<<"${runtime_pack#runtimepack.}")/THIRD-PARTY-NOTICES.TXT
[ -f "$notices" ] || fail "the .NET runtime's notices are not at $notices"
gzip -9n < "$notices" > "$doc/THIRD-PARTY-NOTICES.dotnet-runtime.gz"
sed -e "s|@VERSION@|$version|" -e "s|@DATE@|$(date -u -d "@$SOURCE_DATE_EPOCH" '+%B %Y')|" "$here/deb/hexpop.6" |
  gzip -9n > "$root/usr/share/man/man6/hexpop.6.gz"
cp "$here/deb/lintian-overrides" "$root/usr/share/lintian/overrides/hexpop"

# Plain files read-only for others, the two programs executable (shared libraries need no x bit).
find "$root" -type d -exec chmod 0755 {} +
find "$root" -type f -exec chmod 0644 {} +
chmod 0755 "$lib/hexpop" "$lib/createdump"

# The libraries the native parts link against (raylib opens the windowing and sound ones at run time:
# those are in the control file, from the README's Prerequisites). The tracing provider is left out:
# the runtime loads it only where LTTng is installed.
(
  cd "$stage"
  printf 'Source: hexpop\n\nPackage: hexpop\nArchitecture: amd64\n' > debian/control
  find "$lib" -type f \( -name '*.so' -o -name hexpop -o -name createdump \) ! -name libcoreclrtraceptprovider.so -print0 |
    xargs -0 dpkg-shlibdeps -O --warnings=0 -l"$lib"
) > "$stage/shlibs" 2> "$stage/shlibs.log" || { cat "$stage/shlibs.log" >&2; fail "dpkg-shlibdeps could not work out the libraries' packages"; }
shlibs=$(sed -n 's/^shlibs:Depends=//p' "$stage/shlibs")
[ -n "$shlibs" ] || fail "dpkg-shlibdeps found no library packages"

size=$(du -sk --apparent-size "$root/usr" | cut -f1)
sed -e "s|@VERSION@|$version|" -e "s|@INSTALLED_SIZE@|$size|" -e "s|@SHLIBS@|$shlibs|" "$here/deb/control" > "$root/DEBIAN/control"
(cd "$root" && find usr -type f -print0 | LC_ALL=C sort -z | xargs -0 md5sum) > "$root/DEBIAN/md5sums"
chmod 0644 "$root/DEBIAN/control" "$root/DEBIAN/md5sums"
find "$root" -exec touch -h -d "@$SOURCE_DATE_EPOCH" {} +

deb=$out/hexpop_${version}_amd64.deb
dpkg-deb --root-owner-group -Zxz --build "$root" "$deb" >/dev/null
echo "$deb"
